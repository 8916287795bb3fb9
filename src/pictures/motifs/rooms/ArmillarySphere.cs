/*
 * Draws rings about one shared centre, (0, -150), from back to front, so the globe covers their
 * crossings and the axis, stroked last, passes over the globe.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brass armillary sphere on its stand, rings of the heavens round a little globe.</summary>
internal sealed class ArmillarySphere : Motif
{
    public override Movement Movement => Movement.Spin;

    public override void Draw(Pen p)
    {
        var brass = HomeDetails.Brass;
        p.Shadow(70);
        p.Fill("M-50 0Q-50-20-14-26L-8-70H8L14-26Q50-20 50 0Z", Bark).Round();
        p.Stroke(Circle(0, -150, 78), brass, 7).Shine(0.3f);
        // This oval and the next share a tilt of -24 but have their long radius on opposite axes,
        // which keeps them at right angles.
        p.Stroke(Oval(0, -150, 78, 24).Turned(-24, 0, -150), brass.Lighter(0.1f), 6);
        p.Stroke(Oval(0, -150, 26, 78).Turned(-24, 0, -150), brass.Darker(0.1f), 5);
        p.Stroke(Oval(0, -150, 78, 30).Turned(30, 0, -150), brass, 4);
        p.Fill(Circle(0, -150, 22), Azure).With(Blob(-14, -160, 2, -166, 10, -150, -6, -146), Green).Model();
        p.Stroke(Line(-60, -100, 60, -200), brass.Darker(0.2f), 4);
    }
}
