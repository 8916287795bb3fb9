/*
 * Paints a running dog from back to front, far legs, tail, near legs, trunk and head, with the
 * trunk hiding where the near legs join.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sled dog at a run.</summary>
internal sealed class Husky : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        // Stride moves the two leg pairs in opposition. At 14 the near feet land at x -90 and 82
        // while the far ankles close to -30 and 2; at -12 the near feet draw in to -64 and 56 and
        // the far ankles spread to -56 and 28.
        var (coat, stride) = (p.Dice.Pick(Slate, Ink.Lighter(0.1f), Brick, Wood), p.Dice.Between(-12, 14));
        p.Shadow(80);
        p.Stroke(Line(-36, -56, -32, -28, -44 + stride, -6, -36 + stride, -5), Steel, 11);
        p.Stroke(Line(30, -56, 26, -28, 16 - stride, -6, 24 - stride, -5), Steel, 11);
        p.Fill(new Backbone(-48, -72, -72, -88, -70, -116, -46, -114).Flesh(12, 24, 22, 6), coat).With(Circle(-46, -114, 18), White);
        p.Fill(new Backbone(-40, -64, -56, -34, -76 - stride, -10).Flesh(34, 13, 12), Down(coat, White, White));
        p.Fill(new Backbone(34, -62, 54, -34, 68 + stride, -10).Flesh(26, 13, 12), Down(coat, White, White));
        p.Fill(new Backbone(-38, -68, 0, -66, 34, -72, 52, -102).Flesh(40, 42, 50, 34), coat).With(Oval(0, -40, 44, 14) | Oval(62, -72, 20, 30), White).Lines("M22-98L50-58M32-82L-30-70", p.Paints().First, 6).Shade(0.08f);
        p.Fill("M36-118L38-148L54-128L62-148L72-118Z", coat.Darker(0.15f));
        p.Fill(Oval(82, -92, 6, 10), Pink);
        p.Fill(Circle(55, -111, 23) | Box(58, -114, 38, 19, 9), coat).With(Oval(76, -100, 30, 13) | Oval(63, -113, 10, 11), White);
        p.Fill(Circle(94, -110, 5), Ink);
        p.Eye(65, -115, 3.8f);
    }
}
