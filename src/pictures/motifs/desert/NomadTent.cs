/*
 * Draws the lit inside first, then the open flaps on both sides, the poles, and last the roof over
 * their upper ends.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class NomadTent : Motif
{
    public override void Draw(Pen p)
    {
        var (cloth, trim, rug) = p.Paints();
        p.Shadow(116);
        p.Fill(Poly(-88, -66, 88, -66, 100, 0, -100, 0), Plum.Darker(0.45f)).With(Oval(0, -10, 60, 50), Outward(Lamplight, Gold.Exact.Alpha(0))).With(Box(-44, -20, 38, 20, 9), rug).With(Box(4, -16, 40, 16, 8), trim);
        p.Both(() => p.Fill("M24-66Q40-26 70-22L66 0H104L88-66Z", cloth).Lines("M48-66Q58-36 80-28L82 0M72-66L94 0", Cream, 4).Cast(Box(0, -66, 110, 16)));
        p.Stroke("M-104-66L-122 0M104-66L122 0M0-120V-140", Bark, 2.4f);
        p.Part();
        // The 13 points hang from y -65 and are drawn before the roof, whose band at -71 to -63 is
        // painted over their tops.
        p.Fill(Many(13, i => Poly(0, 0, 16, 0, 8, 13).Moved(i * 16 - 104, -65)), Gold);
        // The stripes fan out, from 22 apart and 6 wide above to 42 apart and 20 wide below.
        p.Fill("M-106-64Q-76-76-62-102Q-26-94 0-128Q26-94 62-102Q76-76 106-64Z", cloth).With(Many(5, i => Poly((i - 2) * 22 - 3, -130, (i - 2) * 22 + 3, -130, (i - 2) * 42 + 10, -62, (i - 2) * 42 - 10, -62)), Cream).With(Box(-110, -71, 220, 8), trim).Round(0.25f);
        p.Halo(0, -30, 50);
    }
}
