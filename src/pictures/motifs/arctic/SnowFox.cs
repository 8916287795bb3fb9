/*
 * Stacks tail, body and head, with one fur colour shared by all three.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SnowFox : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick<Colour>(0xF4F9FF, 0x8F9CC4);
        p.Shadow(70);
        p.Fill(new Backbone(-14, -16, -56, -24, -72, -60, -58, -98).Flesh(18, 40, 42, 3), fur).With(Circle(-58, -100, 28), White).Shade(0.14f);
        p.Fill("M-32 0C-44-40-12-70-4-100H40C54-66 40-40 42 0Z", fur).With(Leaf(22, -110, 24, -36, 44), White).Lines("M22-30V0M2-34Q8-16 2 0", Steel, 2.4f).Shade(0.14f);
        // The head gets its own tilted frame so that Both can mirror ears and eyes about the
        // middle of the face, not of the body.
        using var head = p.At(20, -108, 8);
        // Ears precede the face, which then covers their bases.
        p.Both(() => p.Fill("M8-22Q20-54 34-48Q40-30 32-10Z", fur).With(Leaf(20, -18, 29, -42, 11), Slate));
        p.Fill("M-44 4C-30-42 30-42 44 4Q22 14 0 30Q-22 14-44 4Z", fur).With(Svg("M0 30Q8-6 46 2V32Z").Mirrored(), White).Shade(0.08f);
        p.Fill(Oval(0, 24, 6, 4.6f), Ink);
        p.Both(() => p.Eye(15, 0, 4));
    }
}
