/*
 * Draws the whole hare inside one transform, so bounding raises and tilts its parts together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hare with long black-tipped ears, sitting up or bounding.</summary>
internal sealed class SteppeHare(bool bounding = false) : Motif
{
    public override void Draw(Pen p)
    {
        var fur = Wood.Mix(SteppeKit.Tan, 0.5f);
        // The shadow is painted before the transform opens, so it stays level on the ground while
        // the hare leaps.
        p.Shadow(50);
        using (p.At(0, bounding ? -30 : 0, bounding ? -20 : 0))
        {
            p.Fill(Oval(-20, -40, 46, 32) | Oval(-50, -14, 30, 12), fur).With(Oval(-20, -26, 30, 12), fur.Lighter(0.3f)).Shade(0.14f).Shine(0.03f);
            p.Fill(Circle(-66, -50, 10), White);
            p.Fill(Oval(26, -74, 22, 18), fur).Shade(0.1f);
            // The ink leaves end at y -150 like the ears, which keeps the black at the tips.
            p.Fill(Leaf(16, -84, 0, -150, 11) | Leaf(24, -86, 24, -150, 10), fur).With(Leaf(2, -132, 2, -150, 6) | Leaf(24, -134, 24, -150, 6), Ink).Shade(0.12f);
            p.Fill(Oval(30, -20, 10, 20), fur.Darker(0.1f));
            p.Eye(32, -78, 3);
        }
    }
}
