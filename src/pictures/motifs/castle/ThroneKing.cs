/*
 * Stacks the scene from back to front: step, throne back, armrests, robed body, sceptre, and last
 * the head with its beard and crown. Shapes rely on later ones to hide their edges, as the collar
 * does for the tops of the sleeves. The colours are rolled once at the start and shared by all the
 * steps that need them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The king on his high-backed throne, sceptre in hand, on a step of stone.</summary>
internal sealed class ThroneKing : Motif
{
    public override void Draw(Pen p)
    {
        // The picks are independent, so velvet and robe can both come out Red or Blue's neighbours
        // in the lists without any check between them.
        var (velvet, robe, beard) = (p.Dice.Pick(Red, Navy, Plum, Teal), p.Dice.Pick(Red, Blue, Violet, Forest), p.Dice.Pick(Cream, Bark, Brick, Steel));
        p.Shadow(112);
        p.Fill(Box(-108, -24, 216, 24, 5), Slate.Lighter(0.25f)).With(Box(-108, -24, 216, 6), Slate.Lighter(0.5f)).Round(0.2f);
        p.Fill("M-70-24V-206Q-70-256 0-270Q70-256 70-206V-24Z", Gold).Shade(0.1f).Shine();
        p.Fill("M-54-90V-200Q-54-238 0-250Q54-238 54-200V-90Z", velvet).With(Star(0, -222, 16, 7), Gold).With(Many(6, i => Circle(-40 + i * 16, -110, 3)), Gold).Shade(0.2f);
        p.Fill(Circle(-70, -212, 10) | Circle(70, -212, 10) | Circle(0, -274, 11), Gold).Shine();
        p.Part();
        p.Fill(Box(-88, -104, 176, 28, 10) | Box(-84, -80, 20, 56) | Box(64, -80, 20, 56), Gold.Darker(0.08f)).Round(0.3f);
        // Seven dark flecks run down the white panel 19 apart, from y = -160 to -46, which keeps
        // them inside its span of -176 to -26.
        p.Fill("M-46-176Q0-192 46-176L62-34Q0-22-62-34Z", Down(robe.Lighter(0.1f), robe.Darker(0.15f))).With(Box(-11, -176, 22, 150), White).With(Many(7, i => Leaf(0, -160 + i * 19, 0, -152 + i * 19, 4)), Ink).Shade(0.16f);
        p.Fill(Oval(-28, -30, 18, 9) | Oval(28, -30, 18, 9), Bark).Shine();
        p.Fill(Svg("M-42-170Q-70-140-64-104").Limb(22, 18) | Svg("M42-170Q70-140 64-104").Limb(22, 18), robe.Darker(0.08f)).Shade(0.12f);
        p.Fill(Oval(0, -172, 54, 17), White).With(Many(9, i => Leaf(-44 + i * 11, -172 + i % 2 * 6, -44 + i * 11, -166 + i % 2 * 6, 4)), Ink).Shade(0.1f);
        p.Fill(Circle(-64, -102, 10) | Circle(64, -102, 10), Peach);
        // The sceptre follows the hands so that its shaft crosses the palm at (64, -102).
        p.Stroke("M66-98L80-222", Gold, 6);
        p.Fill(Circle(80, -228, 12), Red).Model();
        p.Part();
        p.Fill(Circle(0, -208, 25), Peach).With(Circle(-9, -212, 3) | Circle(9, -212, 3), Ink).With(Circle(-15, -201, 4.5f) | Circle(15, -201, 4.5f), Pink.Alpha(0.8f)).Shade(0.1f);
        // The mouth is drawn on the beard because the beard covers the face from about y = -194
        // down at the middle, and a mouth on the face would be hidden.
        p.Fill("M-25-206Q-28-160 0-146Q28-160 25-206Q14-192 0-194Q-14-192-25-206Z", beard).Lines("M-7-190q7 5 14 0", Brick, 2.4f).Shade(0.14f);
        p.Fill(Oval(0, -198, 5, 4), Peach.Darker(0.1f));
        p.Fill(Poly(-25, -226, -30, -262, -14, -244, 0, -268, 14, -244, 30, -262, 25, -226), Gold).With(Box(-26, -236, 52, 10), Gold.Darker(0.15f)).With(Circle(0, -231, 4) | Circle(-14, -231, 3) | Circle(14, -231, 3), Red).Shine();
    }
}
