/*
 * Paints a seal resting on the ground, its tail behind the body and its flipper over it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Seal : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Slate.Lighter(0.15f), Bark.Lighter(0.2f));
        p.Shadow(96);
        p.Fill("M-72-20L-108-52Q-88-56-82-42Q-78-62-62-64L-56-22Z", fur.Darker(0.15f));
        p.Fill("M-78-26C-40-36-4-56 16-84C20-140 88-140 88-96C88-80 78-72 78-52C78-16 50 0 10 0C-30 0-62-4-78-26Z", fur)
            .With(Oval(62, -30, 28, 44), fur.Lighter(0.4f)).With(Circle(-16, -32, 5) | Circle(2, -44, 4) | Circle(-36, -24, 3.5f), fur.Darker()).Shade(0.12f).Shine(0.04f);
        p.Fill("M20-36Q18-10-2 3Q38 6 42-30Z", fur.Darker(0.2f));
        p.Fill(Oval(72, -90, 17, 11), Cream).With(Oval(74, -97, 7, 5), Ink);
        // The second eye is smaller and sits beyond the muzzle's centre at x = 72, which turns the
        // face partly to the right.
        p.Eye(52, -105, 5);
        p.Eye(79, -109, 4);
    }
}
