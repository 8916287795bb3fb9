/*
 * Works from back to front: feet, taps, foam, then the tub itself. The foam spills below the rim
 * on purpose of this order, since the tub covers its lower part and makes it seem to rise from
 * inside. One dice pick sets the enamel for tub and rim.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A deep bath on lion's feet, brimming with a mountain of bubbles, the taps at its left end.</summary>
internal sealed class ClawTub : Motif
{
    public override void Draw(Pen p)
    {
        var (d, enamel) = (p.Dice, p.Dice.Pick(Teal.Lighter(0.15f), Pink, Azure, Coral.Lighter(0.15f), Gold));
        p.Shadow(190);
        p.Fill(Many(Svg("M-150-40Q-170-10-156 0H-128Q-130-20-120-40Z"), Svg("M150-40Q170-10 156 0H128Q130-20 120-40Z")), Gold.Darker(0.1f)).Model();
        p.Stroke("M-176-170V-230Q-176-250-156-250H-140V-236", Steel, 10);
        p.Fill(Circle(-140, -226, 12) | Box(-196, -196, 40, 12, 5), Steel).Model();
        // The puffs and loose bubbles draw on the same dice, so reordering these calls changes
        // which rolls each shape gets.
        p.Fill(Puff(-20, -190, 170, 70, 14, d) | Puff(90, -222, 90, 60, 9, d) | Puff(-100, -216, 80, 50, 8, d), White)
            .With(Many(10, _ => Circle(d.Between(-170, 170), d.Between(-260, -160), d.Between(8, 18))), Azure.Lighter(0.5f)).Lines(Many(6, _ => Circle(d.Between(-150, 150), d.Between(-240, -170), d.Between(10, 20))), Azure.Lighter(0.2f), 2).Shade(0.1f);
        p.Fill("M-200-170H200Q196-40 120-30H-120Q-196-40-200-170Z", enamel).With(Box(-200, -176, 400, 16, 8), enamel.Lighter(0.3f)).Round(0.3f);
    }
}
