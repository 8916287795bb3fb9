/*
 * Paints the ore before the cart so that the iron side hides the bottom of the heap, then sets the
 * wheels over both cart and rail.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mine cart on its rails, heaped with ore that glints with gold.</summary>
internal sealed class OreCart : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var iron = d.Pick(Slate, WestTouches.Barn.Darker(0.2f), Teal.Darker(0.3f));
        p.Shadow(100);
        p.Fill(Box(-120, -8, 240, 8), Steel.Darker(0.3f));
        // The nuggets run from x = -54 to 54 in steps of 18. The remainder i % 2 lifts every
        // second one by 14, giving y = -76, -90, -76 and so on.
        p.Fill(Svg("M-80-60Q-60-110-20-100Q10-130 40-100Q80-110 84-60Z"), WestTouches.Charcoal.Lighter(0.2f)).With(Many(7, i => Star(-54 + i * 18, -76 - i % 2 * 14, 8, 3, 4)), WestTouches.Nugget).Model();
        p.Fill("M-96-70H96L80-20H-80Z", iron).With(Box(-100, -74, 200, 10, 3), iron.Darker(0.25f)).With(Many(6, i => Circle(-76 + i * 30, -46, 4)), iron.Lighter(0.3f)).Shade(0.2f);
        foreach (var x in new[] { -52f, 52f })
        {
            // Centre height equals radius, so the wheels touch y = 0.
            p.Fill(Circle(x, -18, 18), WestTouches.Charcoal).With(Circle(x, -18, 7), Steel).Model();
        }
    }
}
