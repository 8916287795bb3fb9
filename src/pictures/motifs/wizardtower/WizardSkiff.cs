/*
 * Draws the boat in three layers split by p.Part: the lantern on its crook, the wizard with his
 * oar, then the hull and its swan neck. The hull comes after the others so that it hides the
 * crook's foot and the oar's lower end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The wizard's little boat with a curling swan-neck prow and a lantern on a crook, the wizard at the oars.</summary>
internal sealed class WizardSkiff : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hull = d.Pick(SpellTouches.Midnight, Teal.Darker(0.25f), SpellTouches.Amethyst.Darker(0.2f));
        var robe = d.Pick(SpellTouches.Indigo, SpellTouches.Amethyst.Darker(0.2f), Teal.Darker(0.3f));
        p.Stroke("M-190-70Q-190-230-150-250Q-120-260-120-230", Ink.Lighter(0.2f), 7);
        p.Fill(Svg("M-140-236H-100L-96-190H-144Z"), Down(Cream.Exact, Lamplight)).Lines(Line(-120, -236, -120, -190), Ink.Lighter(0.2f), 3);
        p.Fill(Poly(-146, -236, -94, -236, -120, -256), Ink.Lighter(0.2f));
        p.Halo(-120, -212, 130);
        p.Part();
        p.Fill(Svg("M-40-110C-50-150-30-190 0-196C30-190 44-150 36-110Z"), robe).With(SpellTouches.Starry(d, -30, -180, 60, 60, 4, 5), Gold).Shade(0.2f);
        p.Stroke(Curve(20, -160, 70, -140, 110, -90), robe.Lighter(0.1f), 18);
        // The oar goes over the sleeve and under the hand, which then seems to grip it: at x = 110
        // the oar is at about y = -102, within the hand's circle.
        p.Stroke(Line(40, -150, 200, -40), Wood, 8);
        p.Fill(Circle(110, -96, 9), Peach);
        // The block closes the head's origin before the hull is drawn; a using without a block
        // would shift the boat, neck and waterline too.
        using (p.At(4, -210))
        {
            p.Fill(Oval(0, 0, 24, 26), Peach).Shade(0.12f);
            p.Fill(Svg("M-20 4C-26 30-16 60 4 80C16 60 24 36 24 4Q0 18-20 4Z"), White).Shade(0.15f);
            p.Eye(-2, -6, 3);
            p.Eye(14, -6, 3);
            p.Fill(Oval(4, -20, 52, 10), robe.Darker(0.1f));
            p.Fill(Svg("M-26-22Q-16-80 10-110Q20-120 46-112Q20-100 18-80Q20-50 30-22Z"), robe).With(Box(-28, -36, 58, 9), Gold).With(Star(2, -64, 7, 3), Gold).Shade(0.2f);
        }

        p.Part();
        var boat = Svg("M-220-90Q-200-10-100 0H140Q210-10 230-110Q150-80 40-80H-150Q-200-80-220-90Z");
        p.Fill(boat, hull).With(Svg("M-220-90Q-150-70 40-72Q150-76 230-110L232-96Q150-62 40-62H-210Z"), Gold).With(Many(5, i => Star(-120 + i * 60, -36, 9, 4)), Gold).Shade(0.2f).Shine(0.06f);
        // Thick turns the open curve into a solid neck, and joining it to the head's circle gives
        // both one fill and one shade.
        p.Fill(Svg("M200-100C260-140 250-230 200-250C170-260 150-230 170-210C190-200 210-220 200-240").Thick(26) | Circle(180, -236, 24), hull.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Poly(196, -240, 230, -232, 200, -224), Gold);
        p.Eye(176, -244, 4);
        p.Waterline(230);
    }
}
