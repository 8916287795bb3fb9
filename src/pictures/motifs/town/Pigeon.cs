/*
 * Paints a pigeon facing right, standing or pecking: feet first, then the body, wing, beak and eye
 * in one tilting frame.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Pigeon : Motif
{
    public override void Draw(Pen p)
    {
        var (grey, pecking) = (p.Dice.Pick(Slate.Mix(Azure, 0.35f), Slate.Mix(Violet, 0.4f), Wood), p.Dice.Chance(0.4f));
        p.Shadow(56);
        p.Stroke("M-4-34L-8-2H4M16-34L16-2H28", Coral, 5);
        // The feet are already drawn, so a pecking bird tips by 38 degrees while they stay on the
        // ground.
        using var body = p.At(4, -48, pecking ? 38 : 0);
        p.Fill("M-96 2L-46-18C-24-30 4-30 12-50C14-86 60-84 58-54C76-14 50 24 6 24C-20 24-36 18-50 12L-92 18Z", grey)
            .With(Oval(42, -34, 40, 12), Across(Teal, Violet)).With(Box(-100, -10, 20, 40), Ink).Model();
        p.Fill(Leaf(26, -14, -66, 2, 40, -4), grey.Lighter(0.35f)).Lines("M-20-18L-14 16M-36-14L-30 14", Ink, 5);
        p.Fill("M55-66L76-56L55-53Z", Orange);
        p.Eye(41, -62, 4.5f);
    }
}
