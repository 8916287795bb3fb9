/*
 * Draws three tins through one local function, each in its own paint, then a brush dipped in the
 * second.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Three dripping tins of paint with a brush across one.</summary>
internal sealed class PaintPots : Motif
{
    public override void Draw(Pen p)
    {
        var (a, b, c) = p.Paints();
        p.Shadow(90);
        Tin(-46, 0, 72, a);
        Tin(40, 0, 58, b);
        // The -72 equals the first tin's height, which sets this one on top of it.
        Tin(-4, -72, 44, c);
        p.Stroke("M20-60L90-92", Wood, 7);
        p.Fill(Box(86, -104, 26, 16, 3).Turned(-24, 96, -96), b);

        void Tin(float x, float y, float height, Colour paint)
        {
            // Here x is the middle and y the foot; half the height as radius makes every tin as
            // wide as it is tall.
            var r = height * 0.5f;
            p.Fill(Box(x - r, y - height, r * 2, height, 4), Steel).With(Box(x - r, y - height * 0.78f, r * 2, height * 0.45f), Cream)
                .With(Many(3, i => Leaf(x - r * 0.6f + i * r * 0.6f, y - height, x - r * 0.6f + i * r * 0.6f, y - height + 14 + i * 6, 4)), paint).Round();
            p.Fill(Oval(x, y - height, r, 6), paint.Darker(0.1f)).Shine(0.2f, 0.3f);
        }
    }
}
