/*
 * Draws a faint disc, a crescent over it, and a face placed wholly on the crescent's thick left
 * side.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A slim golden crescent moon with a sleepy, smiling face.</summary>
internal sealed class CrescentMoon : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var pale = ((Colour)0xFFE9A0).Exact;
        p.Fill(Circle(0, 0, 130), pale.Alpha(0.1f));
        // The cutting disc sits 46 right and 30 up, leaving about 63 at the thickest point.
        var crescent = Circle(0, 0, 100) - Circle(46, -30, 92);
        p.Fill(crescent, Down(((Colour)0xFFF4C8).Exact, pale, Gold.Exact)).With(Circle(-60, 36, 10) | Circle(-40, -50, 7), Straw.Exact.Alpha(0.5f));
        p.Stroke("M-74 4q8 8 16 2", Bark.Exact.Alpha(0.8f), 4);
        p.Stroke("M-60 40q12 6 22-2", Bark.Exact.Alpha(0.8f), 4);
        p.Fill(Oval(-58, 22, 9, 5), Pink.Exact.Alpha(0.7f));
    }
}
