/*
 * Draws the exhaust flames and then one of three rockets, chosen by the constructor's number. The
 * flames are built before the switch because their number and place depend on the kind too. Within
 * a rocket the side fins or engines come before the hull, which hides their roots, and the canopy
 * goes on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little racing rocket at full throttle, its pilot's helmet under a bubble canopy.</summary>
/// <param name="kind">0 is a needle with swept fins, 1 a round bubble racer, 2 a stubby twin-engined bruiser.</param>
internal sealed class RocketRacer(int kind = 0) : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (d, (hull, trim, fin)) = (p.Dice, p.Paints());
        using (p.Finale())
        {
            var flames = kind == 2 ? Many(Leaf(-96, -18, -190, -18, 22), Leaf(-96, 18, -190, 18, 22)) : Leaf(-90, 0, -200, 0, 34);
            // Scaling works from the origin and would drag the inner flame forward: its root at
            // -90 becomes -63, and the shift of -28 brings it back to -91, beside the outer root.
            p.Fill(flames, Orange.Exact).With(flames.Scaled(0.7f, 0.6f).Moved(-28, 0), Lamplight);
        }

        switch (kind)
        {
            case 1:
                p.Fill(Svg("M-60-20L-96-56L-70-10ZM-60 20L-96 56L-70 10Z"), fin).Shade();
                p.Fill(Oval(0, 0, 90, 44), hull).With(Box(-90, 8, 180, 12), trim).With(Circle(30, 0, 12) | Circle(-30, 0, 12), Cream).Model();
                p.Fill(Oval(10, -34, 36, 28) - Box(-40, -6, 100, 40), Azure.Lighter(0.4f).Exact.Alpha(0.85f)).Shine(0.2f, 0.5f);
                p.Fill(Circle(10, -36, 14), d.Pick(Gold, Coral, White)).With(Box(12, -40, 14, 8, 3), Ink);
                break;
            case 2:
                // These engines reach back to x -100, so the twin flames starting at -96 just
                // overlap them.
                p.Fill(Many(Box(-100, -38, 70, 30, 12), Box(-100, 8, 70, 30, 12)), Slate).With(Many(Box(-60, -38, 12, 30), Box(-60, 8, 12, 30)), trim).Round();
                p.Fill(Svg("M-60-30H40Q96-24 110 0Q96 24 40 30H-60Z"), hull).With(Box(-60, -6, 170, 12), trim).With(Star(-10, 0, 14, 6), Cream).Model();
                p.Fill(Svg("M20-26Q40-52 70-28Z"), Azure.Lighter(0.4f).Exact).Shine(0.2f, 0.5f);
                p.Fill(Svg("M-50-30L-80-64L-20-30Z"), fin).Shade();
                break;
            // Takes 0 and also numbers outside the known kinds.
            default:
                p.Fill(Svg("M-50-14L-100-60L-84-14ZM-50 14L-100 60L-84 14Z"), fin).Shade();
                p.Fill(Svg("M-90-16H40Q100-12 130 0Q100 12 40 16H-90Z"), hull).Lines("M-80 0H110", trim, 8).With(Circle(-30, 0, 10), Cream).Model();
                p.Fill(Svg("M10-14Q36-40 70-14Z"), Azure.Lighter(0.4f).Exact).Shine(0.2f, 0.5f);
                p.Fill(Circle(38, -22, 9), d.Pick(Gold, Coral, White)).With(Box(40, -26, 10, 6, 2), Ink);
                // Comes after the hull, unlike the side fins, so it stands in front.
                p.Fill(Svg("M-80-16L-100-34L-60-16Z"), fin).Shade();
                break;
        }
    }
}
