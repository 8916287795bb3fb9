/*
 * Draws a flagstaff and its flag, all under one swaying movement. The cloth begins at x = 5, the
 * right edge of the pole, so the two meet without a gap.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A white flagstaff with the flying club's swallow-tailed flag streaming from it.</summary>
internal sealed class FlagMast : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (flag, emblem) = p.Dice.Pick((Navy, Gold), (Red, White), (Teal, Lemon), (Blue, White), (Green, Gold));
        p.Shadow(50);
        p.Fill(Box(-30, -20, 60, 20, 4), Steel).Shade(0.2f);
        p.Fill(Box(-5, -340, 10, 322, 4), White).Round();
        p.Fill(Circle(0, -344, 9), Gold).Model();
        var cloth = Svg("M5-334Q60-346 130-330L100-300L130-270Q60-286 5-274Z");
        // The emblem spans x = 10 to 90, which keeps it short of the notch that cuts the cloth's
        // free edge back to x = 100.
        p.Fill(cloth, flag).With(Circle(50, -304, 14) | Leaf(38, -306, 10, -316, 8, 2) | Leaf(62, -306, 90, -316, 8, -2), emblem).Shade(0.2f).Shine(0.1f);
    }
}
