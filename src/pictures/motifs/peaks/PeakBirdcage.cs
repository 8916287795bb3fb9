/*
 * Draws the bird before the bars so that they cross in front of it, then closes the cage with base
 * and upper band.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A domed bamboo birdcage hung from a hook, a yellow songbird inside.</summary>
internal sealed class PeakBirdcage : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var cane = PeakTouches.Bamboo.Mix(Wood, 0.5f);
        p.Stroke(Svg("M0 0V-200M0-200Q14-214 0-224"), Bark, 4);
        p.Fill(Circle(-4, -80, 16), Lemon).With(Circle(6, -92, 8), Lemon.Lighter(0.1f)).Model();
        p.Fill(Poly(12, -94, 22, -90, 12, -88), Orange);
        // The middle bar reaches y -130 and the outermost stop at -94, 12 lower per step.
        p.Stroke(Many(7, i => Line(-60 + i * 20, -20, -60 + i * 20, -130 + Math.Abs(i - 3) * 12)) | Svg("M-60-130Q0-200 60-130"), cane, 3.5f);
        p.Fill(Box(-70, -24, 140, 16, 6), PeakTouches.Lacquer).Round();
        p.Fill(Box(-66, -134, 132, 10, 4), cane).Round();
    }
}
