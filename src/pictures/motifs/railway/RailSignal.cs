/*
 * Draws a ladder and post, then one or two arms, each in its own frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A semaphore signal.</summary>
internal sealed class RailSignal : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(24);
        p.Stroke(Many(12, i => Box(-18, -14 - i * 11, 13, 11)), Ink, 1.8f);
        p.Fill(Box(-6, -190, 12, 191), Steel.Mix(Blue, 0.25f)).With(Box(-6, -46, 12, 47), Ink).Round();
        p.Fill(Leaf(0, -186, 0, -214, 11), Red);
        // The tilt is thrown once, so two arms always agree.
        var (arms, tilt) = (p.Dice.Count(1, 2), p.Dice.Pick(0, -35));
        for (var i = 0; i < arms; i++)
        {
            using var arm = p.At(0, -170 + i * 40, tilt);
            p.Fill(Box(-26, -9, 28, 26, 9), Ink).With(Circle(-16, -1, 5), Coral.Exact).With(Circle(-12, 10, 5), Mint.Exact);
            // The upper arm is red and square-ended; the lower is gold, with a notch cut back from
            // 60 to 52.
            p.Fill(i == 0 ? Box(-2, -8, 62, 16, 2) : Poly(-2, -8, 60, -8, 52, 0, 60, 8, -2, 8), i == 0 ? Red : Gold).With(Box(38, -9, 8, 18), i == 0 ? White : Ink);
            p.Halo(-16, -1, 22);
        }
    }
}
