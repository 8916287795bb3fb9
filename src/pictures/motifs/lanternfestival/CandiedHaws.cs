/*
 * Draws the pole, fans eleven skewers around a point near its top, and paints the straw bundle
 * last to cover their inner ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A straw bundle on a pole, bristling with skewers of glossy candied red fruit.</summary>
internal sealed class CandiedHaws : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(40);
        p.Fill(Box(-6, -300, 12, 300, 4), Wood).Round();
        using var bundle = p.At(0, -260);
        for (var i = 0; i < 11; i++)
        {
            var angle = -80 + i * 16f + d.Near(0, 4);
            // Released at the end of each pass, so angles do not add up. Before the small random
            // shift they run from -80 to 80 in steps of 16.
            using var skewer = p.At(0, 0, angle);
            p.Stroke(Line(0, -20, 0, -120), Cream.Darker(0.1f), 3);
            p.Fill(Many(4, j => Circle(0, -60 - j * 18, 10)), d.Pick(Red, FestivalTouches.Lacquer, Coral.Darker(0.1f))).Shine(0.35f, 0.6f).Shade(0.2f);
        }

        p.Fill(Oval(0, 0, 26, 56), FestivalTouches.Cane).Lines(Many(5, i => Line(-20, -40 + i * 20, 20, -36 + i * 20)), Wood, 3).Round();
    }
}
