/*
 * Splits the hair into two layers: the long fall goes behind the body and the fringe goes over the
 * face. The tail comes first, so the torso covers its upper end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mermaid sitting on her rock, tail curled over the edge, combing her long hair and smiling at the sailors.</summary>
internal sealed class Mermaid : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (tail, hair, skin, top) = (d.Pick(Teal, Green, Violet, Azure.Darker(0.1f)), d.Pick(Coral, Gold, Plum, Red), d.Pick(Buccaneers.Skins), d.Pick(Pink, Lemon, Coral));
        // Tail and scales both follow this curve, and the fin painted next starts at its last
        // point, (150, -40).
        var spine = Curve(-10, -120, 10, -60, 40, -20, 100, -6, 150, -40);
        // The five widths taper the tail along the curve's five points. Scales shrink with it,
        // from full size down to 1 - 13/20 = 0.35; the float divisor matters, as whole-number
        // division would leave them all the same size.
        p.Fill(spine.Limb(64, 56, 40, 24, 12), tail).With(spine.Studded(14, i => Svg("M-10 0Q0 10 10 0").Thick(2).Scaled(1 - i / 20f)), tail.Lighter(0.35f)).Shade(0.18f).Shine(0.06f);
        p.Fill("M150-40Q170-90 196-96Q186-60 164-40Q196-40 206-12Q176-18 150-36Z", tail.Lighter(0.15f)).Lines("M160-44L186-84M160-40L196-20", tail.Darker(0.2f), 2).Shade(0.2f);
        p.Fill(Svg("M-30-130Q-70-170-60-250Q-40-300 0-300Q40-296 42-250Q44-200 20-170Z"), hair).Shade(0.2f);
        p.Fill("M-30-210Q-34-160-24-120H26Q36-160 28-210Q0-222-30-210Z", skin).Shade(0.14f);
        p.Fill(Circle(-12, -186, 14) | Circle(14, -186, 14), top).Lines("M-12-200V-172M14-200V-172", top.Darker(0.2f), 2).Shade(0.2f);
        // Skin is passed for the sleeve as well as the hand, which leaves the arms bare.
        p.Arm(-26, -206, -50, -160, -30, -124, skin, skin, 13);
        p.Arm(24, -206, 56, -222, 50, -256, skin, skin, 13);
        p.Fill(Box(40, -282, 30, 10, 3), Gold).With(Many(5, i => Box(42 + i * 6, -274, 3, 10)), Gold);
        p.Face(2, -242, skin, 30);
        p.Fill(Puff(-4, -272, 34, 16, 7, d) | Puff(-28, -240, 14, 30, 5, d), hair).Shade(0.15f);
        p.Fill(Star(-20, -270, 10, 4) | Circle(-20, -270, 4), d.Pick(Cream, Pink, Lemon)).Shade(0.2f);
    }
}
