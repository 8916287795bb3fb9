/*
 * Draws a banded pole with a gold ball, then a two-coloured pennant that sways apart from it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall white flagpole with a long striped pennant snapping in the wind.</summary>
internal sealed class PierFlag : Motif
{
    public override void Draw(Pen p)
    {
        var (a, b) = (p.Dice.Pick(Red, Navy, Blue, Green), p.Dice.Pick(Gold, Cream, Lemon));
        p.Shadow(30);
        p.Fill(Box(-6, -300, 12, 300, 3), a.Darker(0.1f)).With(Many(6, i => Box(-6, -280 + i * 46, 12, 14)), b).Round();
        p.Fill(Circle(0, -304, 8), Gold).Model();
        using (p.Finale(Movement.Sway))
        {
            // The cloth starts at x 5, one unit inside the pole's edge at 6, so no gap shows
            // between them.
            p.Fill(Svg("M5-296Q60-310 120-280Q150-272 170-284Q130-250 100-256Q50-264 5-250Z"), a).With(Svg("M5-282Q60-292 150-276L140-268Q60-278 5-266Z"), b).Shade(0.12f);
        }
    }
}
