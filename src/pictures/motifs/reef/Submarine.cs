/*
 * Draws a submarine facing right, with hull and trim picked as a contrasting pair. Periscope,
 * tower, propeller and tail fins come before the hull, which covers their joints. The lamplight in
 * the portholes and the headlamp beam are drawn in separate Finale scopes.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Submarine : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (hull, trim) = p.Dice.Pick((Gold, Coral), (Coral, Gold), (Orange, Teal));
        p.Stroke("M6-60V-84Q6-92 14-92H22", Steel, 6);
        p.Fill(Oval(24, -92, 4, 7), Azure);
        p.Fill("M-26-32L-20-62Q2-70 24-62L30-32Z", trim).With(Circle(-8, -52, 4) | Circle(10, -52, 4), Navy).Round();
        p.Part();
        p.Fill(Leaf(-104, 0, -108, -28, 13) | Leaf(-104, 0, -108, 28, 13) | Box(-108, -4, 24, 8, 3), Steel).Shade();
        p.Fill(Poly(-60, -20, -84, -46, -94, -44, -88, 0, -94, 44, -84, 46, -60, 20).Rounded(5), trim).Shade(0.1f);
        // The rivets make two columns of nine: i / 9 selects x = -58 or 50, and i % 9 steps y from
        // -36 to 36.
        p.Fill("M-92 0C-70-36-20-42 24-42C76-42 98-22 98 0S76 42 24 42C-20 42-70 36-92 0Z", hull).With(Box(-100, 22, 200, 30), trim)
            .With(Oval(88, -4, 30, 36), Cream).With(Oval(90, -4, 27, 32), Down(Azure.Lighter(0.4f), Blue))
            .With(Many(18, i => Circle(-58 + i / 9 * 108, -36 + i % 9 * 9, 1.3f)), hull.Darker(0.4f)).Shade(0.16f).Shine(0.05f);
        // Portholes land at x = -34, -3 and 28; the next step, 59, ends the loop.
        for (var x = -34; x < 40; x += 31)
        {
            p.Fill(Circle(x, -6, 13), Cream).With(Circle(x, -6, 9.5f), Down(Navy, Azure)).Shade(0.1f);
            using (p.Finale())
            {
                p.Fill(Circle(x, -6, 9.5f), Lamplight);
            }
        }

        using (p.Finale())
        {
            // The beam widens from 18 units at the lamp to 100 at its far end, fading to nothing
            // on the way.
            p.Fill(Poly(98, -8, 230, -30, 230, 70, 96, 10), Across(Lamplight.Alpha(0.5f), Lamplight.Alpha(0)));
        }

        p.Breath(-122, -6, 5);
    }
}
