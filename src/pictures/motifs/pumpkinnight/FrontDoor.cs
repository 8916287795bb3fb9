/*
 * Builds a door in its frame, then hangs a wreath on it in a frame centred at y -210, where leaves
 * and berries are spaced by angle.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A panelled front door under a lit fanlight, with a wreath of autumn leaves and a brass knocker.</summary>
internal sealed class FrontDoor : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, frame) = (d.Pick(NightTouches.Witchy, Teal.Darker(0.15f), Red.Darker(0.1f), Forest, Navy.Lighter(0.1f)), Cream.Mix(Straw, 0.2f));
        p.Fill(Box(-120, -420, 240, 420), frame).Shade(0.1f);
        p.LitPane(Arch(-96, -410, 192, 100) & Box(-100, -410, 200, 96), frame);
        // i % 2 picks the column and i / 2, a whole-number division, the row: panel 3 starts at x
        // 10, y -140. The same sum is repeated for the outlines and must change with this one.
        p.Fill(Box(-96, -310, 192, 310), paint).With(Many(4, i => Box(i % 2 == 0 ? -80 : 10, -290 + i / 2 * 150, 70, 124, 6)), paint.Lighter(0.12f))
            .Lines(Many(4, i => Box(i % 2 == 0 ? -80 : 10, -290 + i / 2 * 150, 70, 124, 6)), paint.Darker(0.3f), 3).Shade(0.12f);
        p.Fill(Circle(70, -150, 9), Gold).Shine(0.3f);
        p.Part();
        using (p.At(0, -210))
        {
            p.Fill(Circle(0, 0, 70) - Circle(0, 0, 42), Forest.Darker(0.1f));
            // Radius 56 is midway between the ring's edges at 42 and 70; only the turn is
            // jittered, so the spacing stays even.
            p.Fill(Many(22, i => Leaf(0, 0, 24, -6, 13).Turned(i * 360f / 22 + d.Near(0, 8)).Moved(Polar(0, 0, 56, i * 360f / 22)[0], Polar(0, 0, 56, i * 360f / 22)[1])),
                d.Pick(Orange, Red.Lighter(0.1f), Gold)).Shade(0.2f);
            p.Fill(Many(6, i => Circle(Polar(0, 0, 56, i * 60 + 20)[0], Polar(0, 0, 56, i * 60 + 20)[1], 9)), Red).Shade(0.3f);
            p.Fill(Svg("M-14 54L0 40L14 54L10 78L0 64L-10 78Z"), Coral);
            p.Fill(Circle(0, 0, 16) - Circle(0, 4, 9), HomeDetails.Brass).Shine(0.3f);
        }
    }
}
