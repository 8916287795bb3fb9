/*
 * Draws a suit of armour whose body, helmet and plume are common to both poses, while the
 * constructor flag chooses the arms and weapon. Subclasses such as LanceKnight only supply that
 * flag. The weapon is painted between torso and helmet, so it lies over the breastplate.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A suit of plate armour on a stand: resting on a great sword, or holding a tall lance with its pennon.</summary>
internal abstract class KnightArmour(bool lance) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var steel = Steel.Lighter(0.1f);
        // One pick serves both the plume and the lance's pennon, so they match.
        var plume = d.Pick(Red, Blue, Gold, Green);
        p.Shadow(110);
        p.Fill(Box(-100, -40, 200, 40, 6), Exhibits.Slate).Shade();
        p.Fill(Box(-56, -200, 44, 160, 14) | Box(12, -200, 44, 160, 14), steel).Lines(Many(Line(-56, -120, -12, -120), Line(12, -120, 56, -120)), Steel.Darker(0.3f), 5).Round(0.4f);
        p.Fill(Oval(-40, -44, 34, 12) | Oval(40, -44, 34, 12), Steel.Darker(0.15f));
        p.Fill(Svg("M-70-380H70L60-200H-60Z"), steel).With(Svg("M-60-230H60L66-180H-66Z"), Steel.Darker(0.1f)).With(Box(-8, -380, 16, 150), White.Alpha(0.4f)).Round(0.4f);
        p.Fill(Circle(-80, -370, 30) | Circle(80, -370, 30), steel).Model();
        // The right arm ends at (120, -260), beside the shaft at x = 124. The hands are painted
        // after the shaft so that the fist closes over it.
        if (lance)
        {
            p.Fill(Curve(-80, -350, -100, -280, -80, -220).Limb(30, 26) | Curve(80, -350, 110, -300, 120, -260).Limb(30, 26), steel).Round(0.3f);
            p.Stroke(Line(124, -20, 124, -640), Wood.Darker(0.1f), 14);
            p.Fill(Poly(112, -640, 136, -640, 124, -700), Steel.Darker(0.1f));
            p.Fill(Poly(130, -620, 230, -600, 130, -560), plume).Shade(0.2f);
            p.Fill(Circle(122, -260, 18) | Circle(-80, -216, 18), Steel.Darker(0.1f));
        }
        else
        {
            // Both arms bend inwards to hands at x = -20 and 20, over the crossguard at y = -216
            // to -200; moving the sword means moving these end points too.
            p.Fill(Curve(-80, -350, -100, -260, -20, -210).Limb(30, 26) | Curve(80, -350, 100, -260, 20, -210).Limb(30, 26), steel).Round(0.3f);
            p.Fill(Box(-8, -200, 16, 200, 4) | Box(-60, -216, 120, 16, 6), Steel.Lighter(0.3f)).Shade(0.2f);
            p.Fill(Box(-10, -260, 20, 50, 4), Exhibits.Mahogany);
            p.Fill(Circle(0, -270, 14) | Circle(-20, -212, 16) | Circle(20, -212, 16), Exhibits.Brass);
        }

        p.Fill(Svg("M-46-390C-50-470 50-470 46-390Z"), steel).With(Box(-40, -430, 80, 10), Ink.Darker()).Lines(Many(3, i => Line(-24 + i * 24, -414, -24 + i * 24, -396)), Ink.Darker(), 4).Model();
        p.Fill(Curve(0, -460, -30, -520, -80, -530).Limb(24, 30, 10), plume).Shade(0.2f);
    }
}
