/*
 * Draws the frame, then a part that sways about the axle at (0, -180) with two boats hung from it,
 * and a last part with the axle cap and streamer. Rods, riders and hull are drawn in a frame
 * turned about that same axle, so a boat keeps its shape at whatever angle it hangs.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Two boats swung high on rods from a striped frame, a pair of riders in each.</summary>
internal sealed class SwingBoats : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (paint, trim, flag)) = (p.Dice, p.Paints());
        p.Shadow(100);
        p.Fill(Poly(-104, 1, -92, 1, 4, -186, -4, -186) | Poly(104, 1, 92, 1, -4, -186, 4, -186), paint).With(Many(8, i => Box(-110, -22 - i * 22, 220, 8)), Cream).Round();
        p.Fill(Box(-116, -8, 40, 9, 3) | Box(76, -8, 40, 9, 3), trim).Round();
        p.Part(Movement.Sway, 0, -180);
        // The far boat comes first, with darker rods, so that the near one overlaps it. Both hull
        // colours are rolled before any rider is.
        foreach (var (swing, hull, far) in new[] { (34f, d.Pick(Coral, Red, Gold), true), (-14f, d.Pick(Teal, Blue, Violet), false) })
        {
            using var boat = p.At(0, -180, swing);
            var colour = hull;
            p.Stroke(Line(-3, 0, -26, 140) | Line(3, 0, 26, 140), far ? Steel.Darker(0.2f) : Steel.Lighter(), 3.4f);
            // Moves the frame 30 down the rods: their ends at 140 become 110 here, about level
            // with the hull's deck at 112.
            using var low = p.At(0, 30);
            for (var end = -1; end <= 1; end += 2)
            {
                using var rider = p.At(end * 30, 98, 0, 0.34f);
                p.Fill(Box(-14, -4, 28, 40, 10), d.Pick(Brights));
                using var head = p.At(0, -24, 0);
                Stroller.Head(p, Stroller.Skin(d), d.Chance(), trim);
            }

            p.Stroke(Line(-30, 92, -6, 20) | Line(30, 92, 6, 20), Wood.Lighter(0.3f), 1.6f);
            p.Fill("M-60 92Q-56 126-36 132H36Q56 126 60 92Q50 110 28 112H-28Q-50 110-60 92Z", colour)
                .With(Many(3, i => Star(i * 22 - 22, 121, 7, 3)), Gold).With(Box(-44, 112, 88, 3), Cream).Round();
            p.Fill(Circle(-60, 91, 6) | Circle(60, 91, 6), Gold).Model();
        }

        p.Part();
        p.Fill(Box(-22, -196, 44, 18, 5), trim).With(Many(3, i => Circle(i * 14 - 14, -187, 3)), Lamplight).Round();
        p.Streamer(0, -196, flag, 0.9f);
    }
}
