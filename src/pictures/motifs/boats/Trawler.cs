/*
 * Draws a fishing boat with its mast, rigging and flags behind the wheelhouse, and the hull over
 * the foot of both. One set of three paints colours hull, roof and funnel.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Trawler : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (hull, roof, funnel) = p.Paints();
        p.Stroke("M48-40V-150M48-72L88-116", Bark, 4);
        p.Stroke("M48-146L100-58M48-146L-24-104", Ink, 1.2f);
        for (var i = 0; i < 4; i++)
        {
            // The steps of 15 across and 8.7 up keep the flags along the stay from (-24, -104) to
            // (48, -146).
            p.Fill(Poly(0, 0, 11, -6.5f, 10, 9).Moved(-14 + i * 15, -110 - i * 8.7f), Brights[i]);
        }

        p.Fill(Box(-62, -122, 20, 60, 2), funnel).With(Box(-62, -122, 20, 7), Ink).With(Box(-62, -108, 20, 7), Cream).Round();
        p.Fill(Box(-74, -68, 50, 40, 4) | Poly(-36, -98, 22, -98, 28, -30, -36, -30), Cream).Cast(Box(-36, -98, 70, 7)).Shade(0.14f);
        p.Fill(Box(-42, -105, 72, 9, 4), roof).Shine(0.25f);
        p.Window(Box(-26, -86, 17, 19, 3), Wood);
        p.Window(Box(-1, -86, 17, 19, 3), Wood);
        p.Window(Circle(-56, -53, 6), Wood);

        p.Part();
        p.Fill("M-98-38Q10-26 106-60Q100-22 76 0H-80Q-96-14-98-38Z", hull).Lines("M-98-37Q10-25 106-59", Cream, 10)
            .With(Box(-100, -9, 200, 10), hull.Darker(0.45f)).With(Circle(78, -35, 4), Ink).Shade(0.2f);
        // Subtracting i * i lifts the rings to y = -19, -20 and -23, following the hull's rise to
        // the bow.
        p.Stroke(Many(3, i => Circle(-58 + i * 42, -19 - i * i, 7)), Ink, 5);
        p.Waterline(100);
    }
}
