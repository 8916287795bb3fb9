/*
 * Draws a manta ray from above, its tail first and its wings over the tail's root.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class MantaRay : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick(Navy, Violet.Darker(0.3f), Slate.Darker());
        using var bank = p.At(0, 0, p.Dice.Between(25, 55));
        p.Fill(new Backbone(0, 30, 4, 70, -6, 100, 4, 126).Flesh(8, 3, 1.5f), skin);
        // The half outline begins and ends at x -1, just past the centre line, so it overlaps its
        // mirror image and leaves no seam.
        p.Fill(Svg("M-1-42H10Q8-58 16-60Q24-54 22-40C54-40 90-18 108 20C70 2 40 12 16 38L10 52L-1 46Z").Mirrored(), skin)
            .With(Svg("M8-28Q36-36 58-18Q30-20 14-2Z").Mirrored(), Cream).With(Grounds.Specks(p.Dice, SKRect.Create(-50, -6, 100, 26), 22, 1.8f), Azure).Shade(0.07f).Shine(0.03f);
        p.Both(() => p.RoundEye(19, -39, 4));
    }
}
