/*
 * Draws the swimmer upright in local coordinates and lets a single frame lean the whole figure,
 * with limbs first so that the torso covers their joints.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A swimmer mid-leap, arms flung wide, in a bright bathing suit; the origin is at the middle.</summary>
internal sealed class WarmCliffDiver : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (skin, suit) = (p.Dice.Pick(Peach, Wood, Wood.Darker(0.25f)), p.Dice.Pick(Coral, Teal, Gold, Violet));
        // The turn of -30 lasts until the method ends, so edit the pose as if the body were
        // vertical.
        using var pose = p.At(0, 0, -30);
        p.Fill(Curve(-8, 30, -30, 60, -54, 90).Limb(14, 11) | Curve(8, 30, 14, 70, 10, 100).Limb(14, 11), skin.Darker(0.05f)).Shade(0.1f);
        p.Fill(Curve(-14, -40, -60, -60, -90, -40).Limb(11, 8) | Curve(14, -40, 60, -70, 96, -60).Limb(11, 8), skin).Shade(0.1f);
        // The suit starts at -20, leaving the chest bare above it, and the pale band lies at 4 to
        // 9.
        p.Fill(Svg("M-20-46C-24-10-20 20-14 40H14C20 20 24-10 20-46Z"), skin).With(Box(-24, -20, 48, 64), suit).With(Box(-24, 4, 48, 5), White.Alpha(0.8f)).Shade(0.12f).Shine(0.04f);
        p.Fill(Circle(0, -64, 18), skin).With(Svg("M-18-70C-16-92 16-92 18-70Q0-80-18-70Z"), Bark.Darker(0.3f)).Shade(0.08f);
        p.Stroke("M-5-56Q0-52 5-56", Ink, 1.6f);
        p.Fill(Circle(-6, -66, 2) | Circle(6, -66, 2), Ink);
    }
}
