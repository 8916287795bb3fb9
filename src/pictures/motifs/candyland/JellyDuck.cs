/*
 * Paints a duck from one dice-picked jelly colour, which also gives the body's gradient and
 * half-clear patch, then lays beak, eye, glint and waterline over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A see-through jelly duck bobbing on the chocolate.</summary>
internal sealed class JellyDuck : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var jelly = p.Dice.Pick(Confection.Lemonade, Orange, Confection.Cherry, Lime, Confection.Blueberry);
        // The two leaves are joined into one shape, so a single white at 0.6 alpha paints both
        // highlights.
        p.Fill("M-80-30C-90-60-50-64-20-50C10-40 30-50 30-70C20-110 90-120 88-80C86-60 70-54 60-48C80-50 96-40 90-20C80 4 40 10 0 10C-50 10-76-4-80-30Z", Down(jelly.Lighter(0.25f), jelly))
            .With(Oval(10, -20, 48, 18), jelly.Darker(0.1f).Alpha(0.5f)).With(Leaf(-56, -36, -10, -30, 8, -3) | Leaf(40, -96, 64, -104, 5, -2), White.Alpha(0.6f)).Model();
        p.Fill(Poly(84, -88, 110, -82, 84, -72).Rounded(3), Orange.Darker(0.1f));
        p.Eye(66, -90, 5);
        p.SugarGlint(-40, -50, 10);
        p.Waterline(96);
    }
}
