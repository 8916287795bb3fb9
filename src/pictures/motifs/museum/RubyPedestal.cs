/*
 * Paints the pedestal, then the stone with its facets, and last a halo around it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great cut ruby on a slim brass pedestal, its facets catching the light.</summary>
internal sealed class RubyPedestal : Motif
{
    public override void Draw(Pen p)
    {
        var gem = p.Dice.Pick(Red, Coral.Darker(0.1f), Pink.Darker(0.2f));
        p.Shadow(50);
        p.Fill(Oval(0, -8, 44, 12) | Box(-8, -150, 16, 144) | Box(-40, -160, 80, 14, 5), Exhibits.Brass).Round();
        // The stone's lower point is at -160, the very top of the pedestal, so it rests there.
        var cut = Poly(-56, -210, -30, -236, 30, -236, 56, -210, 0, -160);
        // The pale crown and dark centre reuse the outline's corners, and the white lines trace
        // their edges.
        p.Fill(cut, gem).With(Poly(-56, -210, 56, -210, 30, -236, -30, -236), gem.Lighter(0.3f)).With(Poly(-20, -210, 20, -210, 0, -164), gem.Darker(0.2f))
            .Lines(Many(Line(-56, -210, 56, -210), Line(-30, -236, -20, -210, 0, -164), Line(30, -236, 20, -210, 0, -164)), White.Alpha(0.6f), 3).Shine(0.2f);
        p.Halo(0, -200, 80);
    }
}
