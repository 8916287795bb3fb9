/*
 * Draws a corked, labelled bottle in one of two outlines.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class OilBottle : Motif
{
    public override void Draw(Pen p)
    {
        var glass = p.Dice.Pick(Forest, Lime, Gold, Plum, Teal);
        p.Shadow(42);
        p.Fill(Box(-10, -200, 20, 26, 4), Wood).Round();
        // Each path describes just the right half and Mirrored completes it; starting at x -1
        // makes the halves overlap instead of merely touching at the centre.
        p.Fill(Svg(p.Dice.Pick("M-1-182H16V-172H12V-140Q34-126 34-102V-8Q34 1 24 1H-1Z", "M-1-182H16V-172H12V-112C62-88 60-14 30 1H-1Z")).Mirrored(), glass)
            .With(Box(-24, -78, 48, 52, 8), Cream).With(Oval(-3, -47, 9, 12), glass).With(Leaf(0, -58, 18, -70, 9), Green).With(Box(-14, -166, 28, 14), Red).Round();
    }
}
