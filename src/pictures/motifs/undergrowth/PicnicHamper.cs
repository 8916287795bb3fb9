/*
 * Stacks the basket from back to front, so the handle's ends and the undersides of the berries
 * disappear behind the shell that is painted after them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Half a walnut shell for a picnic basket, with a twig handle and berries spilling over.</summary>
internal sealed class PicnicHamper : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(110);
        p.Stroke(Curve(-80, -90, -40, -200, 50, -200, 84, -90), Bark, 10);
        // Berry and highlight use the same i % 2 * 18 lift, so they must change together: berry 0
        // is at (-60, -100) and its highlight at (-66, -108), up and to the left.
        p.Fill(Many(5, i => Circle(-60 + i * 30, -100 - i % 2 * 18, 26)), d.Pick(Red, Violet.Darker(0.1f), Coral)).With(Many(5, i => Circle(-66 + i * 30, -108 - i % 2 * 18, 6)), White.Alpha(0.6f)).Model();
        p.Fill(Leaf(-40, -110, -110, -150, 18), Green).Shade(0.3f);
        p.Fill(Svg("M-110-100H110C110-30 60 0 0 0C-60 0-110-30-110-100Z"), Wood.Mix(Straw, 0.2f))
            .Lines(Curve(-90, -80, -50, -50, -80, -20) | Curve(-30, -90, 0, -60, -30, -10) | Curve(30, -90, 60, -60, 30, -10) | Curve(90, -80, 60, -50, 90, -30), Bark.Alpha(0.6f), 4)
            .With(Box(-114, -108, 228, 16, 8), Bark.Lighter(0.15f)).Shade(0.2f).Shine(0.06f);
        p.Fill(Svg("M-100-96L-70-50L-40-96Z"), d.Pick(Red, Teal, Blue)).With(Many(3, i => Circle(-70, -86 + i * 12, 3)), Cream);
    }
}
