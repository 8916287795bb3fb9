/*
 * Draws the statue from back to front on its plinth: body and tail, then the paws, then the
 * headdress, face and ornaments over the chest.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great stone lion with a crowned head, lying with its paws out, 300 long.</summary>
internal sealed class Sphinx : Motif
{
    public override void Draw(Pen p)
    {
        var (stone, band) = (p.Dice.Pick(Gold.Mix(Wood, 0.4f), Straw.Mix(Brick, 0.3f), Peach.Mix(Wood, 0.4f)), p.Dice.Pick(Blue, Teal, Navy));
        p.Shadow(170);
        // Joints fall every 42 units from -150 to 144, inside the plinth's span of -160 to 160.
        p.Fill(Box(-160, -30, 320, 30, 4), stone.Darker(0.2f)).Lines(Many(8, i => Line(-150 + i * 42, -30, -150 + i * 42, 0)), stone.Darker(0.35f), 2).Round(0.2f);
        p.Fill("M-150-30C-164-80-130-112-80-108C-40-104-10-112 30-104Q50-90 56-60L64-30Z", stone).Lines("M-120-64q30 12 60 0M-134-46q40 8 80-2M-96-96q-20 30-10 66", stone.Darker(0.2f), 3).Shade(0.12f, 0.3f);
        p.Stroke("M-150-40C-176-48-186-66-172-84", stone.Darker(0.1f), 10);
        p.Fill(Box(20, -48, 156, 48, 16) | Box(10, -70, 60, 40, 12), stone.Lighter(0.08f)).Lines("M150-18v-20M162-18v-20M138-18v-20M60-48H170", stone.Darker(0.3f), 2.4f).Shade(0.15f);
        p.Part();
        // Six bands, 8 high and 18 apart, start at -170 and end with the one at -80; the face is
        // painted next and hides their middles.
        p.Fill("M4-90C0-130 10-160 44-176H96C128-160 138-130 134-90L112-80V-60H26V-80Z", stone).With(Many(6, i => Box(4, -170 + i * 18, 130, 8)), band.Alpha(0.85f)).Shade(0.12f);
        p.Fill("M46-166C44-190 96-190 94-166L100-100Q70-84 40-100Z", stone.Lighter(0.12f)).With(Box(40, -172, 60, 6), Gold).Shade(0.1f);
        p.Fill(Oval(58, -138, 7, 4) | Oval(84, -138, 7, 4), Ink).With(Oval(58, -138, 2.5f, 2.5f) | Oval(84, -138, 2.5f, 2.5f), White);
        p.Stroke("M52-146q7-4 14 0M78-146q7-4 14 0M64-114q6 4 12 0", stone.Darker(0.4f), 2.4f);
        // The beard starts at -104, above the chin's edge, so no gap shows; its last gold stripe
        // ends at -83, one unit short of the tip.
        p.Fill("M66-104h10v22h-10Z", band).With(Many(3, i => Box(66, -100 + i * 7, 10, 3)), Gold);
        p.Fill(Svg("M62-186C66-200 74-200 78-186L74-172H66Z"), Gold).Shine();
    }
}
