/*
 * Draws a house upward from y = 0, with storeys 70 tall, in an order where later shapes cover
 * earlier ones. The dice settle colours and sizes first; walls, windows and roof are then measured
 * from half and eaves, so changing either moves them together. The pumpkin comes last, in front of
 * the doorway's edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A narrow, leaning village house with a steep gable, lamplit windows and a pumpkin by the door.</summary>
internal sealed class LaneCottage : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wall, roof, door) = (d.Pick(Pastels).Mix(Plum, 0.15f), d.Pick(Navy, Slate.Darker(0.2f), Brick.Darker(0.1f), Forest.Darker(0.2f), Plum.Darker(0.2f)), d.Pick(Brights));
        var (half, lean, storeys) = (d.Between(70, 86), d.Near(0, 4), d.Count(2, 3));
        var eaves = -storeys * 70f;
        var trim = Cream.Mix(wall, 0.2f);
        p.Shadow(half * 1.2f);
        // Stays in force to the end of the method, so walls, roof and pumpkin lean as one while
        // the shadow above stays level.
        using var leaning = p.At(0, 0, lean);
        p.Fill(Box(-half, eaves, half * 2, -eaves + 1), wall).With(Many(storeys, i => Box(-half, -i * 70 - 4, half * 2, 4)), wall.Darker(0.2f))
            .Cast(Box(-half, eaves, half * 2, 16), 0.3f).Shade(0.12f);
        p.Fill(Arch(-half + 16, -76, 36, 76), door).With(Circle(-half + 44, -38, 3), Gold).Shade(0.2f);
        p.LitPane(Circle(-half + 34, -60, 6), trim, bars: false);
        p.LitPane(Box(4, -60, half - 20, 40), trim);
        p.Fill(Box(0, -20, half - 12, 8, 3), trim).Shade(0.3f);
        for (var storey = 1; storey < storeys; storey++)
        {
            // Storey 1 gives y = -128 and a pane that ends at -84, inside its floor between -70
            // and -140.
            var y = -storey * 70 - 58;
            p.LitPane(Box(-half + 16, y, 34, 44), trim);
            p.LitPane(Box(half - 50, y, 34, 44), trim);
        }

        p.Part();
        var pitch = half * d.Between(1.2f, 1.6f);
        // The stack's foot is only 0.2 of the pitch above the eaves, where the roof painted next
        // hides it.
        p.Fill(Box(half * 0.3f, eaves - pitch * 0.9f, 22, pitch * 0.7f), Brick).With(Box(half * 0.3f - 3, eaves - pitch * 0.9f, 28, 8), Brick.Darker(0.2f)).Shade(0.2f);
        p.ChimneySmoke(half * 0.3f + 11, eaves - pitch * 0.9f);
        p.Fill(Poly(-half - 16, eaves + 6, d.Near(0, 8), eaves - pitch, half + 16, eaves + 6).Rounded(4), roof)
            .Lines(Many(5, i => Line(-half - 20, eaves - 6 - i * pitch * 0.17f, half + 20, eaves - 6 - i * pitch * 0.17f)), roof.Lighter(0.2f), 2).Shine(0.15f);
        p.LitPane(Circle(0, eaves - pitch * 0.36f, half * 0.2f), trim);
        using (p.At(-half + 66, 0))
        {
            p.PumpkinBody(48, 34, d.Pick(NightTouches.Rinds), 5);
            p.CarvedFace(d.Count(0, 3), 0, -17, 0.26f);
        }
    }
}
