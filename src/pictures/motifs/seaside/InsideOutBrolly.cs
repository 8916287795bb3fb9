/*
 * Draws the handle, the upturned canopy and its ribs inside one tilted scope, so that the whole
 * umbrella tumbles as a single piece.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An umbrella blown inside out by the gale, tumbling along.</summary>
internal sealed class InsideOutBrolly : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Violet, Blue, Gold, Green);
        using var tumble = p.At(0, -90, p.Dice.Near(30, 20));
        p.Stroke("M0-40V80q0 16 14 16", Ink, 5);
        p.Fill(Svg("M-90-90L-40-30Q0-10 40-30L90-90Q40-60 20-80Q0-50-20-80Q-40-60-90-90Z"), paint).With(Svg("M-20-80Q0-50 20-80L40-30Q0-10-40-30Z"), paint.Darker(0.2f)).Shade();
        // The ribs fan out from 0, -20 to four corners of the canopy's upper edge, so a change to
        // that outline needs the same change here.
        p.Stroke(Many(Line(0, -20, -90, -90), Line(0, -20, 90, -90), Line(0, -20, -20, -80), Line(0, -20, 20, -80)), Ink.Alpha(0.8f), 2);
    }
}
