/*
 * Draws three canes first and the half-clear glass over them, so that they show through; the
 * sweets are laid on the glass shape itself.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall glass jar of candy canes and striped sweets with a red lid.</summary>
internal sealed class CandyJar : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(56);
        for (var i = 0; i < 3; i++)
        {
            // The canes stand at x -20, -2 and 16, and only the middle one is green.
            p.CandyStripe(Svg(FormattableString.Invariant($"M{-20 + i * 18} -40V-170Q{-20 + i * 18} -190 {-6 + i * 18} -190Q{8 + i * 18} -190 {8 + i * 18} -176")), 9, i == 1 ? WorkshopTouches.Holly : Red);
        }

        // Fourteen sweets in fives make rows of 5, 5 and 4 from the bottom up, all in one colour.
        p.Fill("M-46-140H46Q54-140 54-120V-12Q54 0 40 0H-40Q-54 0-54-12V-120Q-54-140-46-140Z", Azure.Lighter(0.6f).Alpha(0.45f))
            .With(Many(14, i => Circle(-36 + i % 5 * 18, -16 - i / 5 * 20, 9)), Brights[d.Count(0, 9)]).With(Many(14, i => Circle(-36 + i % 5 * 18, -16 - i / 5 * 20, 4)), White)
            .With(Leaf(-40, -20, -36, -120, 6), White.Alpha(0.5f));
        p.Fill(Box(-40, -152, 80, 14, 4), Red).Shine(0.3f);
    }
}
