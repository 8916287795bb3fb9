/*
 * Builds the burner upwards from its legs, each part overlapping the last, in shades of one picked
 * metal. The smoke goes through Finale rather than being painted with the rest.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bronze incense burner on three legs, its sticks smoking.</summary>
internal sealed class ShrineCenser : Motif
{
    public override void Draw(Pen p)
    {
        var bronze = p.Dice.Pick(PeakTouches.Bronze, PeakTouches.Bronze.Darker(0.2f), PeakTouches.Jade.Darker(0.1f));
        p.Shadow(70);
        p.Fill(Poly(-60, 0, -50, -40, -40, -40, -44, 0) | Poly(60, 0, 50, -40, 40, -40, 44, 0) | Poly(-6, 4, -4, -40, 4, -40, 6, 4), bronze.Darker(0.25f));
        p.Fill(Svg("M-70-110Q-74-30 0-30Q74-30 70-110Z"), bronze).With(Box(-70, -90, 140, 8), Gold.Alpha(0.7f)).Round();
        p.Fill(Box(-80, -118, 160, 14, 6), bronze.Lighter(0.15f)).Round();
        p.Stroke(Svg("M-70-110C-96-110-96-150-70-140M70-110C96-110 96-150 70-140"), bronze, 8);
        // Sticks stand on the lid's top edge at y = -118 and fan out to tips at x = -18, 0 and 18.
        // The smoke curves start from those same tips, so keep both formulas in step.
        p.Stroke(Many(3, i => Line(-16 + i * 16, -118, -18 + i * 18, -170)), Red, 3);
        using (p.Finale(Movement.Drift))
        {
            p.Stroke(Many(3, i => Curve(-18 + i * 18, -170, -10 + i * 18, -200, -26 + i * 18, -230, -12 + i * 18, -260)), White.Alpha(0.5f), 5);
        }
    }
}
