/*
 * Draws the post, house and roof from back to front, then the perch and the robin on it, each laid
 * over what came before.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painted bird house on a post with a snowy roof and a robin at its door.</summary>
internal sealed class Birdhouse : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Teal, Red, Gold, Blue);
        p.Shadow(40);
        p.Fill(Box(-8, -160, 16, 160), Wood.Darker(0.1f)).Round();
        p.Fill(Box(-40, -250, 80, 90, 4), paint).With(Circle(0, -210, 14), Ink).With(Box(-40, -174, 80, 8), paint.Darker(0.2f)).Shade(0.2f);
        p.Fill(Poly(-56, -244, 0, -290, 56, -244), Red.Darker(0.2f)).Shade(0.3f);
        // The snow follows the roof's edge 2 units out, so a change to the roof's points belongs
        // here too.
        p.SnowCap(Svg("M-58-242L0-292L58-242"), 14, 4);
        p.Stroke("M0-188H22", Wood, 4);
        // The robin has its own space with its feet near 0,0; this origin puts it at the perch's
        // tip.
        using (p.At(24, -190, scale: 0.9f))
        {
            p.Fill(Oval(0, -16, 14, 14), Wood.Darker(0.1f)).With(Oval(6, -12, 9, 9), Coral).Model();
            p.Fill(Poly(-10, -14, -28, -6, -10, -6), Wood.Darker(0.3f));
            p.Fill(Poly(12, -20, 20, -17, 12, -14), Gold);
            p.Eye(6, -20, 2);
        }
    }
}
