/*
 * Stacks two faint discs of radius 150 and 123 beneath a solid one of 100, so the halo strengthens
 * in steps towards the rim.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Sun : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var sun = p.Palette.Sun.Exact;
        p.Fill(Circle(0, 0, 150), sun.Alpha(0.14f));
        p.Fill(Circle(0, 0, 123), sun.Alpha(0.24f));
        p.Fill(Circle(0, 0, 100), sun.Mix(0xFFD25E, 0.7f)).With(Circle(0, 0, 90), Down(sun.Lighter(0.5f), sun.Mix(0xFFD25E, 0.45f)));
    }
}
