/*
 * Paints a ball on its stand from back to front, with the ground at y 0 and negative y upwards,
 * tinting the ball from one rolled colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crystal ball on a claw stand, clouded with a turning swirl of light.</summary>
internal sealed class CrystalBall : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var swirl = d.Pick<Colour>(0xB9A2FF, 0x8FE3D0, 0xFF9AC8);
        p.Shadow(64);
        p.Fill("M-56 0L-40-40H40L56 0Z", Gold.Darker(0.2f)).Round();
        p.Fill(Circle(0, -112, 76), Outward(swirl.Lighter(0.6f).Exact, swirl.Exact, swirl.Darker(0.35f).Exact))
            .Lines(Curve(-40, -130, -10, -160, 30, -130, 0, -100, -30, -110, -10, -80, 30, -80), White.Exact.Alpha(0.6f), 5)
            .With(Oval(-26, -146, 16, 10).Turned(-30, -26, -146), White.Exact.Alpha(0.8f)).Shade(0.1f);
        // The claw follows the ball so that it laps over the ball's lower edge, which reaches down
        // to y -36.
        p.Both(() => p.Fill("M30-40Q52-60 46-84Q38-70 20-58Z", Gold.Darker(0.1f)).Shine(0.2f));
        p.Halo(0, -112, 150);
    }
}
