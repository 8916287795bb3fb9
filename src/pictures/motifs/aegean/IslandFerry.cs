/*
 * Stacks the ship from the top down, decks with windows, then funnel, then hull, and adds the wake
 * behind it. One picked colour ties the funnel to the stripe on the hull.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The island ferry, white with a blue band and a funnel, churning a wake.</summary>
internal sealed class IslandFerry : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var band = d.Pick(IslandTouches.Cobalt, Red, Navy, IslandTouches.Aegean);
        p.Fill(Box(-60, -150, 150, 40, 6) | Box(-120, -110, 260, 40, 6), White).With(Many(10, i => Box(-110 + i * 24, -100, 14, 14, 3)), Azure.Darker(0.2f)).With(Many(5, i => Box(-50 + i * 26, -140, 16, 14, 3)), Azure.Darker(0.2f)).Shade(0.2f);
        p.Fill(Poly(10, -150, 20, -200, 60, -200, 70, -150), band).With(Box(10, -196, 60, 12), Ink).Round();
        p.Fill(Svg("M-210-70H200Q210-40 180 0H-180Q-200-30-210-70Z"), White).With(Box(-220, -40, 440, 18), band).Shade(0.16f);
        // The foam trails left from x -200 to -296 while its radius shrinks from 12 to 8; a count
        // above 12 would bring the radius down to zero.
        p.Fill(Many(5, i => Circle(-200 - i * 24, -6 + i % 2 * 4, 12 - i)), White.Alpha(0.8f));
        p.Waterline(200);
    }
}
