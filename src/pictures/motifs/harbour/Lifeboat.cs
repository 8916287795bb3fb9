/*
 * Draws the boat from the top down, mast and wheelhouse before hull, then finishes it in one of
 * two ways chosen by the constructor flag: a waterline, or a keel block with pulsing spray.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sturdy rescue boat: a dark blue hull and an orange wheelhouse with its light and mast; afloat, or running down its slipway.</summary>
internal sealed class Lifeboat(bool afloat = true) : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hull, house) = (d.Pick(Navy, Blue.Darker(0.2f)), d.Pick(Orange, Coral.Darker(0.05f)));
        p.Stroke("M10-110V-180M-10-160H34", Ink, 4);
        p.Fill(Circle(10, -186, 7), Azure.Exact).Shine(0.3f);
        p.Fill("M-70-60L-60-116H60L88-60Z", house).With(Box(-80, -74, 180, 10), White).Shade(0.14f);
        for (var i = 0; i < 4; i++)
        {
            p.Window(Box(-52 + i * 30, -108, 22, 24, 4), Ink);
        }

        p.Fill(Box(-40, -124, 80, 10, 4), White).Shade(0.2f);
        p.Part();
        // The hull's top edge at -62 lies just above the wheelhouse's foot at -60, so drawing it
        // second hides the join.
        p.Fill("M-140-62H150L176-82Q168-30 140 0H-120Q-140-20-140-62Z", Down(hull.Lighter(0.15f), hull.Darker(0.1f)))
            .Lines("M-140-58H150L174-78", house, 7).With(Box(-150, -18, 340, 18), Red.Darker(0.2f)).With(Many(4, i => Circle(-90 + i * 54, -36, 7)), White).Shade(0.16f);
        p.Stroke("M-130-62H-160", hull, 6);
        // The early return keeps the block and spray below for the slipway alone.
        if (afloat)
        {
            p.Waterline(150);
            return;
        }

        p.Fill(Box(-120, 0, 240, 10, 4), Steel.Darker(0.3f)).Shade(0.3f);
        using (p.Finale(Movement.Pulse))
        {
            // Puffs cycle through three columns, x 190, 212 and 234, while each sits 12 higher and
            // a little smaller than the last.
            p.Fill(Many(9, i => Puff(190 + i % 3 * 22, -10 - i * 12, 24 - i, 18 - i, 6, p.Dice)), White.Exact.Alpha(0.85f));
        }
    }
}
