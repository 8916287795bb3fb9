/*
 * Draws the thread in the motif's own frame, then hangs the spider in a second frame placed by the
 * same rolled length, so thread and body stay joined.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round, googly-eyed spider letting itself down on a thread; the origin is where the thread is tied.</summary>
internal sealed class DanglingSpider : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (body, drop) = (d.Pick<Colour>(0x5A4680, 0x3F4A6E, 0x7A3F6A), d.Between(90, 130));
        p.Stroke(Line(0, 0, 0, drop), White.Alpha(0.7f), 2);
        // Setting the frame 40 below the thread's end tucks that end behind the body: with drop
        // 100 the thread stops at 100 and the body's top is at 90.
        using var hang = p.At(0, drop + 40);
        p.Both(() => p.Stroke("M14-6Q40-30 52-8M16 0Q46-6 56 16M14 8Q40 16 46 38M10 14Q26 34 26 52", body.Darker(0.2f), 5));
        p.Fill(Circle(0, -20, 30), body).Shade(0.2f).Shine(0.06f, 0.5f);
        p.Fill(Circle(0, 16, 24), body.Lighter(0.1f)).Shade(0.14f);
        p.Both(() => p.Fill(Circle(10, 12, 9), White.Exact).With(Circle(11, 15, 5), Ink.Darker()));
        p.Stroke("M-8 28q8 6 16 0", Pink, 2.4f);
        p.Fill(Star(0, -26, 10, 4), d.Pick(Gold, Orange, Lime));
    }
}
