/*
 * Stacks the tower upwards from y 0: shaft, door and windows, then balcony, glazed cab, roof and
 * vane. The cab is painted after the railing, so the rail stays visible beyond its sides.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A square control tower with a glazed cab and a railed balcony, a wind vane on the roof.</summary>
internal sealed class AirfieldControlTower : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wall, trim) = d.Pick((Cream, Teal), (White, Coral), (Lemon.Lighter(0.25f), Navy), (Peach.Lighter(0.2f), Forest));
        p.Shadow(120);
        p.Fill(Box(-90, -260, 180, 261), wall).With(Box(-90, -40, 180, 40), trim.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Arch(-24, -90, 48, 90), trim).With(Circle(14, -44, 4), Gold).Shade(0.2f);
        // Two heights and two columns give four windows; the lower pair ends at -104, clear of the
        // door's top at -90.
        foreach (var y in new[] { -200f, -140f })
        {
            p.Window(Box(-64, y, 40, 36), wall);
            p.Window(Box(24, y, 40, 36), wall);
        }

        p.Part();
        p.Fill(Box(-120, -276, 240, 16, 4), trim).Shade(0.2f);
        p.Stroke(Many(9, i => Line(-116 + i * 29, -300, -116 + i * 29, -276)) | Line(-118, -300, 118, -300), Slate, 4);
        // The glazing bars step 32 at the top but 38 at the foot, so they splay with the cab: the
        // outermost run from 48 to 57 on either side.
        p.Fill(Poly(-80, -370, 80, -370, 96, -276, -96, -276), Down(Azure.Lighter(0.3f), Navy.Lighter(0.3f))).Lines(Many(4, i => Line(-48 + i * 32, -370, -57 + i * 38, -276)), wall, 6).Shine(0.3f);
        p.Fill(Box(-96, -390, 192, 22, 8), trim).Shine(0.2f);
        p.Stroke("M0-390V-450", Slate, 4);
        p.Fill("M0-450L40-440L0-430Z", Red);
        p.Halo(0, -330, 40);
    }
}
