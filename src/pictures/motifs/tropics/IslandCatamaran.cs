/*
 * Rigs a catamaran with mast, mainsail, jib and stays, then paints the deck and hull over the foot
 * of the mast. The p.Part call separates the rig from what lies below it, and the waterline is
 * added last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A twin-hulled sailing catamaran with a striped mainsail and a net between the hulls.</summary>
internal sealed class IslandCatamaran : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        // Colours are picked as whole sets, and the stripe is reused on both sails and the hull.
        var (sail, stripe, hull) = p.Dice.Pick((Cream, Coral, White), (Cream, Teal, White), (Lemon.Lighter(0.4f), Orange, Navy), (White, Blue, Red));
        p.Stroke("M0-40V-320", Slate, 6);
        // The bands start at y -250, -190 and -130, and are wider than the sail so that they reach
        // its sloping edge.
        p.Fill("M6-316C60-240 100-140 110-60H6Z", sail).With(Many(3, i => Box(0, -250 + i * 60, 120, 18)), stripe).Shade(0.16f);
        p.Fill("M-6-300C-40-220-70-130-90-56H-6Z", sail.Darker(0.04f)).With(Box(-100, -140, 100, 16), stripe).Shade(0.24f);
        p.Stroke("M0-60H120M0-320L-130-40", Slate, 2);
        p.Part();
        // Twelve slanting lines, 22 apart, each shift 6 to the left on the way down.
        p.Fill(Svg("M-140-54H150L130-40H-130Z"), Straw.Mix(Wood, 0.3f)).Lines(Many(12, i => Line(-120 + i * 22, -54, -126 + i * 22, -40)), Bark.Alpha(0.5f), 1.4f);
        p.Fill(Svg("M-160-40H170Q150 0 110 0H-120Q-150 0-160-40Z"), hull).With(Box(-170, -26, 350, 6), stripe).Shade(0.2f);
        p.Fill(Circle(-100, -20, 6) | Circle(-60, -20, 6) | Circle(60, -20, 6) | Circle(100, -20, 6), Azure.Darker(0.3f));
        p.Waterline(160);
    }
}
