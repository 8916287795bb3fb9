/*
 * Draws one wing and its mirror image, then lays the body, ears and eyes over the place where they
 * meet.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little bat flitting out at dusk, wings spread.</summary>
internal sealed class AutumnBat : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Bark, Ink.Mix(Plum, 0.3f), Slate.Darker(0.2f));
        var wing = Svg("M0-10C-20-40-60-50-100-40Q-90-20-96 0Q-76-10-66 4Q-50-10-40 6Q-30-6-10 6Z");
        // Scaling x by -1 gives the right wing, and the second set of ribs repeats the first with
        // its x signs swapped; change both sets together.
        p.Fill(wing | wing.Scaled(-1, 1), fur.Mix(Plum, 0.3f)).Lines(Many(3, i => Line(-10, -6, -60 - i * 14, -36 + i * 14)) | Many(3, i => Line(10, -6, 60 + i * 14, -36 + i * 14)), fur.Darker(0.2f), 2).Shade(0.1f);
        p.Fill(Oval(0, 0, 16, 24), fur).Shade(0.16f);
        p.Fill(Poly(-12, -16, -8, -34, -2, -18) | Poly(12, -16, 8, -34, 2, -18), fur);
        p.Eye(-5, -10, 2.2f);
        p.Eye(5, -10, 2.2f);
    }
}
