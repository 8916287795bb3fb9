/*
 * Fills the frame, sets three wheels of different size and tooth count inside it, and hangs the
 * pendulum from the centre of the largest, at -28, -230.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The works of the tower clock: toothed wheels in a frame and a long pendulum below them.</summary>
internal sealed class TowerClockwork : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (iron, brass) = (d.Pick(NightTouches.Pitch.Lighter(0.1f), Forest.Darker(0.3f), Navy.Darker(0.2f)), HomeDetails.Brass);
        p.Fill(Box(-90, -300, 12, 300, 3) | Box(78, -300, 12, 300, 3) | Box(-96, -306, 192, 14, 4) | Box(-96, -150, 192, 12, 4), iron).Shine(0.2f);
        foreach (var (x, y, radius, teeth, colour) in new[] { (-28f, -230f, 52f, 16, brass), (44f, -252f, 30f, 10, brass.Darker(0.2f)), (40f, -196f, 24f, 8, HomeDetails.Copper) })
        {
            // The wheel is built around the origin so the teeth turn about its centre; 16 teeth
            // stand 22.5 degrees apart, each sunk 6 into the disc.
            var wheel = Many(teeth, i => Box(-radius * 0.12f, -radius - 8, radius * 0.24f, 14, 2).Turned(i * 360f / teeth)) | Circle(0, 0, radius);
            // The four holes reach from 0.33 to 0.77 of the radius, clear of both the hub at 0.2
            // and the rim.
            p.Fill(wheel.Moved(x, y) - Many(4, i => Circle(x + Polar(0, 0, radius * 0.55f, i * 90 + 45)[0], y + Polar(0, 0, radius * 0.55f, i * 90 + 45)[1], radius * 0.22f)), colour)
                .With(Circle(x, y, radius * 0.2f), colour.Darker(0.3f)).Shade(0.2f).Shine(0.06f);
        }

        p.Stroke("M-28-230V-40", iron, 5);
        p.Fill(Circle(-28, -34, 24), brass).With(Circle(-34, -40, 7), White.Alpha(0.5f)).Shade(0.3f);
    }
}
