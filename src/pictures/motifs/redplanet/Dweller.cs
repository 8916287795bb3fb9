/*
 * Draws a whole person for other motifs, which choose the overalls and the pose while the dice
 * choose skin, hair and shirt. Parts are layered from back to front: legs, back arm, torso, head,
 * then front arm, so that the front arm can pass before the body and face.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>How a settler is drawn indoors, out of the suit: overalls, a round face and a tuft of hair, limbs as curves.</summary>
internal static class Dweller
{
    private static readonly Colour[] Skins = [0xF6C9A4, 0xE0A27A, 0xB87350, 0x8A5238, 0xF2D3B8];
    private static readonly Colour[] Hairs = [0x3A2A2A, 0x7A4E2C, 0xE0A640, 0xC4502E, 0x2B2B3A];

    /// <summary>
    /// Limbs are flat lists of x, y pairs running from shoulder or hip to hand or foot, in unscaled
    /// units with the ground at 0. A null leg falls back to a plain standing pose.
    /// </summary>
    public static void Figure(Pen p, Colour overalls, float[] back, float[] front, float[]? leftLeg = null, float[]? rightLeg = null, float scale = 1)
    {
        var (skin, hair, shirt) = (p.Dice.Pick(Skins), p.Dice.Pick(Hairs), p.Dice.Pick(Lemon, White, Pink, Azure, Mint));
        // The scale lasts until this method returns, so whatever a caller draws next is in its own
        // units: at 0.72 a hand given as 30, -220 ends near 22, -158.
        using var size = p.At(0, 0, scale: scale);
        Limb(new Backbone(leftLeg ?? [-12, -80, -14, -40, -16, -10]), 20, overalls, Box(-6, -12, 26, 20, 8), Ink);
        Limb(new Backbone(rightLeg ?? [12, -80, 14, -40, 16, -10]), 20, overalls, Box(-6, -12, 26, 20, 8), Ink);
        Limb(new Backbone(back), 15, shirt, Circle(0, 0, 9), skin);
        p.Fill(Box(-28, -150, 56, 80, 18), shirt).Shade(0.16f);
        p.Fill(Box(-26, -124, 52, 60, 12), overalls).With(Box(-12, -114, 24, 16, 4), overalls.Darker(0.2f)).With(Box(-22, -150, 8, 30) | Box(14, -150, 8, 30), overalls).Shade(0.16f);
        p.Fill(Box(-8, -166, 16, 18, 5), skin);
        p.Fill(Circle(2, -190, 30), skin).With(Circle(-14, -182, 6), Coral.Alpha(0.35f)).Shade(0.12f);
        p.Eye(10, -192, 4);
        p.Stroke(Curve(4, -176, 12, -172, 20, -178), Bark, 3);
        p.Fill(Puff(-4, -214, 30, 16, 7, p.Dice) | Circle(-22, -200, 12), hair).Shine(0.1f, 0.3f);
        Limb(new Backbone(front), 15, shirt, Circle(0, 0, 9), skin);

        // The end shape is drawn about its own origin and Carry sets it on the bone, so hands and
        // shoes follow the pose without coordinates of their own.
        void Limb(Backbone bone, float width, Colour cloth, Shape end, Colour endColour)
        {
            p.Fill(bone.Flesh(width, width - 3), cloth).Shade(0.14f);
            p.Fill(bone.Carry(end, 1), endColour).Model();
        }
    }
}
