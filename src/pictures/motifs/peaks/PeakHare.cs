/*
 * Draws body and tail, then ears, then head, so that each later shape covers the joins of the one
 * before.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brown hare sitting up with its long ears raised.</summary>
internal sealed class PeakHare : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Wood.Lighter(0.2f), Bark.Lighter(0.35f), Straw.Darker(0.2f));
        p.Shadow(60);
        p.Fill(Oval(-30, -16, 40, 16), fur.Darker(0.1f));
        p.Fill(Oval(0, -56, 46, 50), fur).With(Oval(14, -46, 24, 30), fur.Lighter(0.35f)).Shade(0.2f).Shine(0.05f);
        p.Fill(Circle(-46, -40, 12), Cream);
        // The pink inner ears stop at y -190 and -188, short of the tips; the head drawn next
        // hides the roots.
        p.Fill(Leaf(20, -120, 0, -200, 14, -4) | Leaf(30, -120, 40, -196, 14, 4), fur).With(Leaf(22, -130, 8, -190, 6) | Leaf(32, -130, 38, -188, 6), Pink.Alpha(0.7f)).Shade(0.2f);
        p.Fill(Oval(30, -110, 28, 24), fur).Shade(0.2f);
        p.Eye(42, -114, 4);
        p.Fill(Circle(56, -104, 3.4f), Pink.Darker(0.2f));
    }
}
