/*
 * Lays the swimmer across the ring from back to front. Legs and feet go over its right side, then
 * come the body, head and hat. The arm is last, so that it lies over both body and ring.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A swimmer lazing in a big rubber ring on the river, hands trailing in the water and toes up.</summary>
internal sealed class TubeFloater : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var ring = d.Pick(Coral, Gold, Teal, Pink, Orange);
        var skin = d.Pick<Colour>(0xF2C4A0, 0xD89A6A, 0x9A6440, 0xF8D4B8);
        p.Waterline(110);
        // The hole's centre is 4 higher than the ring's, which leaves 24 of tube in front and 16
        // behind, as if seen from above.
        p.Fill(Oval(0, -20, 110, 34) - Oval(0, -24, 50, 14), ring).With(Many(4, i => Box(-110 + i * 60, -60, 24, 80)), White.Alpha(0.8f)).Model();
        p.Fill(Curve(30, -40, 80, -60, 120, -50).Limb(18, 14) | Curve(30, -34, 84, -46, 124, -34).Limb(18, 14), skin).Shade(0.1f);
        p.Fill(Oval(126, -54, 8, 12) | Oval(130, -38, 8, 12), skin.Darker(0.1f));
        // Suit and hat colours are picked where they are used, so a new dice call further up would
        // shift the draws they get.
        p.Fill(Poly(-30, -80, 30, -80, 34, -36, -34, -36).Rounded(10), d.Pick(Blue, Violet, Green, Red)).Shade(0.14f);
        p.Fill(Circle(-26, -96, 24), skin).Shade(0.1f);
        // The brim and crown reach y = -124 and cover the top of the head at -120.
        p.Fill(Oval(-30, -112, 30, 12) | Box(-34, -118, 44, 12, 6), d.Pick(Gold, Coral, White, Teal)).Shade(0.1f);
        p.Fill(Svg("M-14-88Q-8-82-2-88"), Ink);
        p.Eye(-12, -98, 2.4f);
        p.Fill(Line(-40, -60, -90, -16).Limb(14, 10), skin);
    }
}
