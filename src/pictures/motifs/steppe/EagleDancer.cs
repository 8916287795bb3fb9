/*
 * Builds the wrestler from the legs upward, laying skin first and clothing over it. The jacket and
 * hat colours are separate picks, and the briefs reuse a darker jacket shade.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wrestler dancing the eagle dance before his bout, arms spread like wings.</summary>
internal sealed class EagleDancer : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var jacket = d.Pick(SteppeKit.Crimson, SteppeKit.Lapis, SteppeKit.Jade);
        var skin = SteppeKit.Tan;
        p.Shadow(60);
        p.Fill(Curve(-12, -100, -30, -60, -26, -10).Limb(24, 18, 18) | Curve(12, -100, 24, -50, 44, -20).Limb(24, 18, 18), skin).Shade(0.12f);
        // The right-hand boot ends at y -8 while the left-hand one reaches 0, which lifts one foot
        // in the dance.
        p.Fill(Box(-44, -22, 28, 22, 6) | Box(34, -30, 28, 22, 6) | Box(-44, -40, 26, 18) | Box(34, -46, 26, 18), SteppeKit.Crimson.Darker(0.2f));
        p.Fill(Box(-24, -116, 48, 22, 6), jacket.Darker(0.2f));
        p.Fill(Svg("M-22-206Q0-214 22-206L20-116H-20Z"), skin).Shade(0.12f);
        var arms = Curve(-20, -200, -70, -226, -110, -214, -130, -236).Limb(22, 18, 14) | Curve(20, -200, 70, -226, 110, -214, 130, -236).Limb(22, 18, 14);
        p.Fill(arms, skin).Shade(0.1f);
        // The sleeves stop at 100 either side while the arms reach 130, leaving the forearms bare,
        // and the gap between the halves shows the chest.
        p.Fill(Svg("M-24-206L-60-216L-100-206L-60-196L-18-150L-22-120Z") | Svg("M24-206L60-216L100-206L60-196L18-150L22-120Z"), jacket).With(Line(-100, -206, -60, -216, -24, -206).Thick(4) | Line(100, -206, 60, -216, 24, -206).Thick(4), Gold).Shade(0.1f);
        p.Fill(Circle(0, -226, 19), skin).Shade(0.12f);
        p.Fill(Svg("M-22-236Q0-268 22-236Q10-244-22-236Z") | Box(-3, -270, 6, 10), d.Pick(Ink, SteppeKit.Crimson));
        p.Eye(8, -228, 2.6f);
    }
}
