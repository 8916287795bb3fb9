/*
 * Draws a duck from fixed shapes and colours, with no dice, so each one has the same form. Body,
 * head, bill and eye are layered in that order.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A drake wood duck afloat, green-crested, red-eyed, with a chestnut breast and bold white stripes.</summary>
internal sealed class BayouWoodDuck : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        p.Fill(Svg("M-80-20Q-90-50-60-50L40-44Q70-40 70-10Q60 4 0 4Q-70 4-80-20Z"), Straw.Darker(0.1f)).With(Svg("M-84-30Q-60-56-20-46L-10-20Q-50-12-84-30Z"), Ink.Lighter(0.2f)).With(Svg("M20-46Q70-46 70-10Q50-4 30-20Z"), Brick.Darker(0.1f)).Lines(Line(10, -44, 14, -6), White, 4).Shade(0.25f);
        p.Fill(Svg("M40-44Q40-80 60-90Q90-96 94-76Q94-60 80-50Z"), Forest).With(Svg("M50-84Q20-84 10-60Q40-70 60-70Z"), Plum).Lines(Curve(58, -90, 40, -82, 14, -66), White, 3).Lines(Line(70, -56, 86, -70), White, 3).Shade(0.15f);
        p.Fill(Svg("M20-60Q0-70-20-50Q0-56 20-50Z"), Forest.Darker(0.1f));
        // The bill starts at x = 92, inside the head's edge at 94, so no gap shows.
        p.Fill(Poly(92, -80, 112, -74, 92, -68), Red);
        p.Fill(Circle(78, -78, 4.5f), Red).With(Circle(78, -78, 2), Ink);
        // The waterline comes last because the body dips to y = 4.
        p.Waterline(90);
    }
}
