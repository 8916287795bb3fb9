/*
 * Draws a cow facing right in two stages: tail, far legs, udder and patched body first, then the
 * head in its own slightly tilted space. The one patch colour is shared by tail, hide, ears and
 * face.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class DairyCow : Motif
{
    public override void Draw(Pen p)
    {
        var (d, patch) = (p.Dice, p.Dice.Pick(Ink, Ink, Brick, Bark));
        p.Shadow(104);
        p.Stroke("M-82-106Q-102-96-98-56", patch, 4);
        p.Fill(Leaf(-98, -64, -100, -34, 14), patch);
        // One dark strip serves both hooves, because With paints only inside the filled shape and
        // leaves the gap between the legs clear.
        p.Fill(Box(-58, -50, 16, 48, 4) | Box(36, -50, 15, 48, 4), Steel).With(Box(-60, -11, 120, 12), Ink);
        p.Fill(Oval(-36, -42, 19, 14) | Box(-40, -34, 5, 13, 2) | Box(-29, -34, 5, 13, 2), Pink).Shade();
        // The first two patches shift a little around x -62 and 0, while the third stays at 22 by
        // the shoulder.
        p.Fill("M-88-96Q-86-122-56-120Q-10-114 40-124L66-100Q62-58 34-46L31 1H14L10-42Q-30-36-58-50L-66-32L-64 1H-81L-84-40Z", White)
            .With(Puff(d.Near(-62, 6), -98, 38, 38, 6, d), patch).With(Puff(d.Near(0, 6), -66, 29, 26, 6, d), patch).With(Puff(22, -118, 40, 24, 6, d), patch)
            .With(Box(-90, -10, 130, 12), Ink).Shade(0.09f);
        p.Part();
        // Everything below is placed relative to the neck at (64, -112).
        using var head = p.At(64, -112, d.Near(0, 8));
        p.Fill("M-10 58Q-10 38 0 38T10 58Z", Gold).Model();
        p.Both(() =>
        {
            p.Fill("M12-28Q30-32 28-52Q44-28 22-18Z", Straw);
            p.Fill(Leaf(20, -18, 58, -12, 22), patch).With(Leaf(28, -16, 52, -13, 10), Pink);
        });
        p.Fill(Box(-27, -34, 54, 66, 24), patch).With("M-9-36Q-2-8-16 14H16Q2-8 9-36Z", White);
        p.Fill(Oval(0, 23, 31, 20), Pink).With(Oval(-12, 18, 3.5f, 5) | Oval(12, 18, 3.5f, 5), Plum).Lines("M-11 32q11 6 22 0", Plum, 1.8f).Model();
        p.Fill(Circle(-15, -8, 6.4f) | Circle(15, -8, 6.4f), White);
        p.Eye(-14.5f, -7.5f, 4.6f);
        p.Eye(14.5f, -7.5f, 4.6f);
    }
}
