/*
 * Builds the pumpkin from five overlapping ovals on a pallet, all tinted from one skin colour,
 * then adds stalk, tendril, leaf and rosette on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The show's giant pumpkin, slumped on its pallet and wearing first prize.</summary>
internal sealed class PrizePumpkin : Motif
{
    public override void Draw(Pen p)
    {
        var (d, skin) = (p.Dice, p.Dice.Pick(Orange, Orange.Mix(Gold, 0.35f), Coral.Mix(Orange, 0.5f)));
        p.Shadow(100);
        p.Fill(Box(-104, -24, 208, 24, 3), Wood).With(Many(4, i => Box(-104 + i * 56, -24, 40, 8)), Wood.Lighter(0.2f)).With(Box(-100, -10, 200, 4), Bark.Alpha(0.5f));
        // The order gives the roundness: the darkest outer ribs come first and the undarkened
        // centre last, covering their inner edges. Together they span -108 to 108, just past the
        // pallet's 208 width.
        foreach (var (x, w, dark) in new[] { (-58, 50, 0.16f), (58, 50, 0.16f), (-28, 48, 0.06f), (28, 48, 0.06f), (0, 46, 0f) })
        {
            p.Fill(Oval(x, -84, w, 62), skin.Darker(dark)).Shade(0.12f).Shine(0.05f);
        }

        p.Fill("M-6-140C-10-160-2-176 10-180L16-172C8-166 6-152 8-140Z", Forest.Mix(Bark, 0.3f)).Round();
        p.Stroke("M8-172Q40-190 44-166Q46-150 30-152", Green, 3.4f);
        p.Fill(Leaf(14, -150, 70, -160, 16, -6), Green.Darker(0.1f)).Lines(Line(16, -150, 64, -158), Forest, 1.6f);
        p.ShowRosette(-40, -110, 22, p.Dice.Pick(Blue, Red));
    }
}
