/*
 * Lays down the four arms first, so that the body, which reaches down to -30, covers their roots
 * at -40, and adds the face last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A squeaky rubber octopus sitting on its curled arms.</summary>
internal sealed class BathOctopus : Motif
{
    public override void Draw(Pen p)
    {
        var rubber = p.Dice.Pick(Coral, Violet, Orange, Pink.Darker(0.1f));
        p.Shadow(90);
        p.Stroke(Many(Svg("M-30-40Q-70-30-80-6Q-84 6-70 4"), Svg("M30-40Q70-30 80-6Q84 6 70 4"), Svg("M-12-40Q-30 0-44 2"), Svg("M12-40Q30 0 44 2")), rubber.Darker(0.1f), 16);
        p.Fill("M-60-60C-70-150 70-150 60-60Q50-30 0-30Q-50-30-60-60Z", rubber).With(Many(5, i => Circle(-30 + i * 15, -120 + i % 2 * 12, 6)), rubber.Lighter(0.3f)).Model();
        p.Fill(Circle(-20, -72, 12) | Circle(20, -72, 12), White);
        // The pupils sit 2 to the right of the centres of the whites, at -18 and 22, which turns
        // the gaze that way.
        p.Eye(-18, -72, 6);
        p.Eye(22, -72, 6);
        p.Stroke("M-10-50q10 8 20 0", Ink, 3);
    }
}
