/*
 * Builds the figure from the feet up in a single coordinate frame, where paint order alone decides
 * what hides what. The flag passed to the constructor changes only the two arm curves; colours
 * come from the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dancer in a grass skirt and flower garland, arms in one of two waves.</summary>
internal sealed class WarmHulaDancer(bool high = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Tuple items are evaluated left to right, so the dice are drawn for skin, top and lei in
        // that order.
        var (skin, hair, top, lei) = (d.Pick(Wood, Wood.Darker(0.2f), Peach.Mix(Wood, 0.4f)), Ink.Mix(Bark, 0.4f), d.Pick(Coral, Teal, Gold, Violet), d.Pick(Pink, Lemon, Coral));
        p.Shadow(50);
        p.Fill(Line(-10, -70, -12, -6).Limb(11, 9) | Line(10, -70, 14, -6).Limb(11, 9), skin.Darker(0.1f)).With(Oval(-14, -4, 12, 5) | Oval(16, -4, 12, 5), skin.Darker(0.2f));
        // The strands spread with the skirt: their tops run from x -22 to 22, their hems from -40
        // to 40.
        p.Fill(Poly(-26, -120, 26, -120, 44, -54, -44, -54).Rounded(6), Lime.Mix(Straw, 0.5f)).Lines(Many(11, i => Line(-22 + i * 4.4f, -118, -40 + i * 8, -56)), Green.Mix(Straw, 0.3f), 2.2f).Shade(0.1f);
        p.Fill(Box(-28, -128, 56, 12, 5), lei.Darker(0.1f)).With(Many(6, i => Circle(-22 + i * 9, -122, 5)), lei);
        var (armL, armR) = high ? (Curve(-16, -170, -50, -200, -70, -230), Curve(16, -170, 50, -200, 70, -230)) : (Curve(-16, -170, -50, -160, -80, -176), Curve(16, -170, 46, -150, 76, -160));
        // The hair goes in before arms, torso and head, so that it falls behind them.
        p.Fill(Svg("M-20-200C-30-240 30-240 20-200C24-180 28-170 24-160Q0-168-24-160C-28-170-24-180-20-200Z"), hair);
        p.Fill(armL.Limb(9, 7) | armR.Limb(9, 7), skin);
        p.Fill(Svg("M-18-176C-24-150-20-134-16-126H16C20-134 24-150 18-176Z"), skin).With(Box(-18, -170, 36, 20, 6), top).Shade(0.1f).Shine(0.04f);
        // Eight steps of 0.78 radians make 6.24, just short of a full turn, so the flowers close
        // into a flattened ring centred on (0, -168).
        p.Fill(Many(8, i => Circle(MathF.Cos(i * 0.78f) * 16, -174 + MathF.Sin(i * 0.78f) * 6 + 6, 5.6f)), lei).Shade(0.1f);
        p.Fill(Circle(0, -206, 15), skin).Shade(0.08f);
        p.Fill(Circle(-12, -218, 6) | Circle(-6, -224, 5), Coral.Lighter(0.1f)).With(Circle(-10, -220, 2.4f), Lemon);
        p.Eye(-5, -208, 2.8f);
        p.Eye(7, -208, 2.8f);
        p.Stroke("M-3-199Q1-195 5-199", Ink, 1.6f);
        p.Fill(Circle(-9, -201, 3) | Circle(11, -201, 3), Coral.Alpha(0.5f));
    }
}
