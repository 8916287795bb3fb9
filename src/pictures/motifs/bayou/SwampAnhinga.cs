/*
 * Sets the snag and perch in the water, then two mirrored wings, then the body, which covers the
 * wing roots, and last the neck and head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An anhinga perched on a snag with its wings spread wide to dry, its neck a thin dark S.</summary>
internal sealed class SwampAnhinga : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, snag) = (Ink.Lighter(d.Between(0.1f, 0.25f)), BayouKit.CypressBark.Lighter(0.1f));
        p.Wade(50);
        p.Fill(Svg("M-14 0L-8-120L6-120L14 0Z"), snag).Lines(Line(0, -110, 2, -10), snag.Darker(0.3f), 2).Round();
        p.Stroke(Curve(0, -90, 30, -110, 50, -104), snag, 8);
        foreach (var side in new[] { -1, 1 })
        {
            // Scaled mirrors the wing outline only, so the feathers multiply their own x by side:
            // the first runs from x 30 to 40 on one wing and -30 to -40 on the other.
            p.Fill(Svg("M0-150Q60-200 110-190Q120-160 100-140Q60-130 0-130Z").Scaled(side, 1), coat.Lighter(0.05f)).With(Many(5, i => Leaf(side * (30 + i * 16), -170, side * (40 + i * 18), -134, 5)), Steel.Lighter(0.3f).Alpha(0.8f)).Shade(0.2f);
        }

        p.Fill(Oval(0, -136, 22, 30), coat).Shine(0.05f);
        p.Fill(Svg("M-10-110L-30-80L10-80Z"), coat.Darker(0.1f));
        p.Stroke("M4-160C20-180-10-200 6-226", coat, 8);
        p.Fill(Oval(8, -228, 9, 7), coat);
        p.Fill(Poly(14, -230, 46, -224, 14, -224), Gold.Darker(0.1f));
        p.Fill(Circle(10, -229, 2.5f), Coral);
    }
}
