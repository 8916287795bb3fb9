/*
 * Paints a round shield in two random colours, with a field pattern, a studded rim and a boss. The
 * face is kept in a variable because the pattern, rim and studs are all added to that one shape.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round linden shield with an iron boss, painted in halves, quarters, a swirl or a dragon's eye.</summary>
internal sealed class RoundShield(int pattern = -1) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (a, b) = (d.Pick(Red, Blue, Gold, Forest, Teal), d.Pick(Cream, Gold.Lighter(0.2f), White.Darker(0.05f)));
        var face = p.Fill(Circle(0, -100, 96), a);
        // A negative pattern is rolled; 3 and any other unlisted number give the spokes.
        switch (pattern < 0 ? d.Count(0, 3) : pattern)
        {
            case 0:
                face.With(Box(0, -200, 100, 200), b);
                break;
            case 1:
                face.With(Box(-100, -200, 100, 100) | Box(0, -100, 100, 100), b);
                break;
            case 2:
                // Turned about the origin first and only then moved to the shield's centre, so the
                // three arms meet there.
                face.With(Many(3, i => Svg("M0 0Q40-20 60-80Q30-30 0-20Z").Turned(i * 120).Moved(0, -100)), b);
                break;
            default:
                face.With(Many(8, i => Box(-8, -196, 16, 96).Turned(i * 45, 0, -100)), b);
                break;
        }

        // Ten studs at 36 degree steps close the circle, 84 out from the centre.
        face.Lines(Circle(0, -100, 90), Bark.Alpha(0.6f), 8).With(Many(10, i => Circle(Polar(0, -100, 84, i * 36)[0], Polar(0, -100, 84, i * 36)[1], 4.5f)), Steel).Model();
        p.Fill(Circle(0, -100, 26), FjordFolk.Iron).With(Circle(-6, -106, 10), White.Alpha(0.4f)).Model();
    }
}
