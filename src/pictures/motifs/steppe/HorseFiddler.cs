/*
 * Seats the player on the stool, then sets the fiddle in front of the robe and the arms in front
 * of the fiddle. That order lets the arms pass over the instrument they hold. Head and hat come
 * last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A musician on a low stool, bowing a fiddle whose scroll is carved as a horse's head.</summary>
internal sealed class HorseFiddler : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var robe = d.Pick(SteppeKit.Lapis, SteppeKit.Crimson, Plum, SteppeKit.Jade);
        p.Shadow(70);
        p.Fill(Box(-50, -50, 70, 14, 4) | Box(-44, -40, 8, 40) | Box(8, -40, 8, 40), Wood).Shade(0.14f);
        p.Fill(Svg("M-40-46L10-50L40-44L50 0H26L20-30L-30-30Z"), robe.Darker(0.15f)).With(Box(20, -10, 34, 10, 4), SteppeKit.Sable).Shade(0.1f);
        p.Fill(Svg("M-40-46Q-50-120-20-140Q10-150 20-130L24-46Z"), robe).With(Box(-46, -90, 76, 12), SteppeKit.Saffron).Shade(0.12f);
        p.Fill(Svg("M40-20Q24-20 24-40L30-76Q40-86 50-76L56-40Q56-20 40-20Z"), Wood.Darker(0.1f)).With(Oval(40, -46, 8, 14), Bark).Shade(0.14f);
        p.Stroke(Line(40, -76, 40, -196), Bark, 6);
        p.Fill(Svg("M36-196Q34-222 50-226L62-218Q50-212 48-196Z"), Bark).With(Circle(52, -218, 2), Cream);
        p.Fill(Curve(-4, -130, 20, -100, 36, -120).Limb(14, 12), robe.Darker(0.1f));
        p.Fill(Curve(-10, -126, 10, -60, 60, -64).Limb(14, 12), robe);
        // The bow passes x 60 at about y -66, beside the hand that ends at (60, -64), and crosses
        // the fiddle's centre line near y -72.
        p.Stroke(Line(10, -80, 96, -56), Wood, 3);
        p.Fill(Circle(0, -158, 18), SteppeKit.Tan).Shade(0.1f);
        p.Fill(Poly(-20, -168, 20, -168, 6, -200, -6, -200), d.Pick(SteppeKit.Crimson, Ink)).With(Box(-22, -174, 44, 7), SteppeKit.Sable);
        p.Eye(8, -160, 2.4f);
    }
}
