/*
 * Draws the rope first, then legs and feet, suit, arms and head, so that later shapes cover the
 * joints of earlier ones. The pose is fixed, and the dice choose only the colours of suit, skin
 * and hair. Drops of water below go into a finale block, with a twinkle instead of the sway.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child flying out over the water on a rope swing, knees tucked and one arm flung wide; the rope climbs out of sight.</summary>
internal sealed class RopeSwingKid : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var suit = d.Pick(Coral, Teal, Gold, Violet, Blue);
        var skin = d.Pick<Colour>(0xF2C4A0, 0xD89A6A, 0x9A6440, 0xF8D4B8);
        var hair = d.Pick<Colour>(0x3A2A24, 0xC0703A, 0xE0B060, 0x5A4030);
        // The raised arm and hand are drawn later and cover the rope's lower end.
        p.Stroke(Line(10, -190, 100, -350), Straw.Darker(0.2f), 7);
        // The knots must stay on the rope's line: at y = -280 it has climbed 90 of 160, so x = 10
        // + 90 * 90 / 160, about 61.
        p.Fill(Circle(78, -310, 9) | Circle(61, -280, 9), Straw.Darker(0.3f));
        p.Fill(Curve(-20, -80, 20, -60, 40, -20).Limb(20, 16, 14) | Curve(-30, -84, -10, -50, 0, -10).Limb(20, 16, 14), skin);
        p.Fill(Oval(44, -16, 12, 7) | Oval(4, -6, 12, 7), skin.Darker(0.1f));
        p.Fill(Poly(-40, -150, 20, -150, 24, -80, -34, -70).Rounded(12), suit).With(Box(-44, -104, 80, 10), White.Alpha(0.6f)).Shade(0.14f);
        p.Fill(Line(14, -142, 14, -196).Limb(16, 12) | Line(-34, -140, -100, -170).Limb(16, 12), skin).Shade(0.08f);
        p.Fill(Circle(14, -200, 8) | Circle(-104, -172, 8), skin);
        p.Fill(Circle(-6, -176, 22), skin).With(Oval(6, -170, 6, 4), Coral.Alpha(0.4f)).Shade(0.1f);
        // The box cuts the hair away right of x = -4 and below y = -182, which bares the face.
        p.Fill(Circle(-12, -186, 20) - Box(-4, -182, 40, 40), hair);
        p.Fill(Svg("M2-166Q8-158 14-166"), Ink);
        p.Eye(6, -180, 2.6f);
        using (p.Finale(Movement.Twinkle))
        {
            // The drops shrink from radius 5 to 3 towards the right.
            p.Fill(Many(5, i => Circle(-60 + i * 22, 10 + i % 2 * 12, 5 - i * 0.5f)), White.Alpha(0.55f));
        }
    }
}
