/*
 * Paints the fins and cabin before the envelope, so the envelope overlaps the edges where they
 * join it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Blimp : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var (skin, fin) = p.Dice.Pick((Gold, Coral), (Coral, Navy), (Teal, Gold), (Pink, Plum));
        p.Fill("M-62-14L-86-42H-104L-98 0L-104 42H-86L-62 14Z", fin).Shade();
        p.Fill("M-10 32H46L40 54H-2Z", fin.Darker(0.1f)).With(Many(4, i => Box(i * 10, 42, 7, 7, 2)), Lamplight);
        // The stars, at x = -2, 26 and 54, and the nose cap reuse the fin colour to tie the two
        // paints together.
        p.Fill("M-100 0C-60-44 100-58 104 0C100 58-60 44-100 0Z", skin).With("M-100 0C-50-16 90-20 104 0C90 20-50 16-100 0Z", Cream)
            .Lines("M-100 0C-50-32 90-40 104 0C90 40-50 32-100 0", skin.Darker(0.2f), 1.4f).With(Many(3, i => Star(i * 28 - 2, 0, 10, 4.4f)), fin).With(Circle(108, 0, 16), fin).Model();
    }
}
