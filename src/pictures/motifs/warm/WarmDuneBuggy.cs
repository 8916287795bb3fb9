/*
 * Draws the roll cage before the body so that the body hides its feet, then the seat and driver,
 * and puts the wheels on last, over the lower edge of the bodywork.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An open dune buggy with a roll cage, fat tyres and a pennant on a whip aerial.</summary>
internal sealed class WarmDuneBuggy : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, flag) = (d.Pick(Orange, Lime, Red, Azure), d.Pick(Coral, Gold, Teal));
        p.Shadow(130);
        // The second line is a brace that shares the cage's corner at (-40, -150); move both
        // together.
        p.Stroke(Many(Line(-80, -90, -40, -150, 60, -150, 90, -90), Line(-40, -150, -10, -90)), Slate.Darker(0.2f), 7);
        p.Stroke("M-90-90L-110-230", Slate, 2.4f);
        p.Fill(Poly(-110, -230, -60, -216, -110, -200), flag);
        p.Fill(Svg("M-130-40L-110-90H90L140-60L150-30H-130Z"), paint).With(Box(-110, -76, 200, 8), White.Alpha(0.7f)).Model();
        p.Fill(Box(-40, -110, 50, 28, 6), Ink.Mix(Slate, 0.3f)).Round();
        p.Fill(Circle(-14, -124, 14), Wood).With(Box(-30, -134, 32, 10, 5), Red);
        foreach (var x in new[] { -90f, 100 })
        {
            // The step of 0.785 radians is about 45 degrees, so eight lines make a full turn. They
            // stop at 34, inside the tyre's radius of 38.
            p.Fill(Circle(x, -36, 38), Ink.Mix(Slate, 0.3f)).With(Circle(x, -36, 18), Steel).With(Circle(x, -36, 7), Slate).Lines(Many(8, i => Line(x, -36, x + MathF.Cos(i * 0.785f) * 34, -36 + MathF.Sin(i * 0.785f) * 34)), Ink.Alpha(0.4f), 2).Model();
        }
    }
}
