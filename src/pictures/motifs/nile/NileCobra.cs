/*
 * Works upwards from the coils to the neck, hood and head, each overlapping the last. Bands and
 * belly are mixed from the one rolled scale colour, so they stay in tone with it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cobra reared up from its coils, hood spread wide, banded gold and dark.</summary>
internal sealed class NileCobra : Motif
{
    public override void Draw(Pen p)
    {
        var scale = p.Dice.Pick(Gold.Mix(Bark, 0.4f), Bark.Lighter(0.2f));
        p.Shadow(80);
        p.Fill(Oval(0, -16, 80, 20), scale.Darker(0.1f)).With(Many(5, i => Oval(-60 + i * 30, -16, 6, 16)), scale.Darker(0.4f)).Shade(0.2f);
        // The neck runs 20 units past the hood's base at y = -120, so the hood hides its end.
        p.Fill(Curve(20, -30, 30, -90, 10, -140).Limb(20, 16, 14), scale).Shade(0.2f);
        p.Fill(Svg("M10-120Q-40-150-20-200Q10-220 30-200Q50-150 10-120Z"), scale).With(Svg("M10-130Q-16-160-6-190Q10-200 20-190Q30-160 10-130Z"), Cream.Mix(scale, 0.4f)).Shade(0.2f);
        p.Fill(Oval(16, -206, 18, 12), scale.Darker(0.1f));
        p.Eye(22, -208, 2.6f);
        p.Stroke(Line(32, -202, 44, -196), Red, 2);
    }
}
