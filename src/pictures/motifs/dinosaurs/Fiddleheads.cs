/*
 * Draws three curled fern shoots with a tuft of leaves hiding their feet.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Fiddleheads : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, colour) = (p.Dice, p.Dice.Pick(Coral, Gold, Violet, Pink, Orange));
        foreach (var (lean, scale) in new[] { (-22, 0.75f), (0, 1), (22, 0.62f) })
        {
            // The path curls to the right, so the left shoot is flipped; the placement ends with
            // each pass of the loop.
            using var place = p.At(lean * 0.4f, 0, d.Near(lean * 1.2f, 6), d.Near(scale, 0.1f), flip: lean < 0);
            p.Fill(Svg("M0 0C4-50-14-90-12-124C-8-168 48-164 46-128C44-102 10-104 12-126Q16-138 26-130").Thick(13), Down(colour, colour, Green)).Shine(0.06f);
        }

        // The middle leaf rises to -58, the outer ones to -30.
        p.Fill(Many(5, i => Leaf(0, 2, i * 30 - 60, -58 + Math.Abs(i - 2) * 14, 20)), p.Foliage()).Shade(0.1f);
    }
}
