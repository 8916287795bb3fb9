/*
 * Draws the swimmer over a waterline and a patch of foam: arm and hand, then head, cap and face.
 * The waving flag changes only the arm's curve and the hand's place. Flecks of foam go into a
 * finale block with a twinkle of their own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A swimmer's head and reaching arm above the water, mid-stroke, in a bright cap and goggles pushed up.</summary>
internal sealed class RiverSwimmer(bool waving = false) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0xF2C4A0, 0xD89A6A, 0x9A6440, 0xF8D4B8);
        var cap = d.Pick(Red, Gold, Orange, Pink, Lime);
        p.Waterline(90);
        p.Fill(Oval(0, -4, 80, 14), White.Alpha(0.55f));
        var arm = waving ? Curve(30, -20, 60, -80, 70, -150) : Curve(30, -20, 90, -70, 140, -40);
        p.Fill(arm.Limb(22, 18, 16), skin).Shade(0.1f);
        // These centres lie just past the arm's two end points, (70, -150) and (140, -40), so
        // curve and hand must be moved together.
        p.Fill(Circle(waving ? 70 : 142, waving ? -156 : -38, 11), skin);
        p.Fill(Circle(0, -30, 34), skin).With(Oval(14, -20, 8, 5), Coral.Alpha(0.4f)).Shade(0.12f);
        p.Fill(Svg("M-36-34C-36-80 36-80 36-34Q0-48-36-34Z"), cap).With(Oval(0, -44, 30, 7), Azure.Alpha(0.8f)).Shade(0.14f).Shine(0.1f);
        p.Eye(12, -28, 3);
        p.Fill(Svg("M10-16Q18-10 24-16"), Ink);
        using (p.Finale(Movement.Twinkle))
        {
            // Six flecks run from x = -70 to 70, alternating between y = -6 and -16.
            p.Fill(Many(6, i => Circle(-70 + i * 28, -6 - i % 2 * 10, 5)), White.Alpha(0.55f));
        }
    }
}
