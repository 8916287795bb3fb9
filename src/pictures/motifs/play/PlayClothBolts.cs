/*
 * Stacks four bolts on a table, each 40 higher and 8 further right, then drapes a fifth cloth over
 * the edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A low table stacked with folded bolts of patterned cloth, the top one unrolled over the edge.</summary>
internal sealed class PlayClothBolts : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(140);
        p.Fill(Box(-140, -60, 16, 60) | Box(124, -60, 16, 60), Wood.Darker(0.2f));
        p.Fill(Box(-150, -80, 300, 24, 4), Wood).Shade(0.2f);
        Colour[] hues = [Coral, Teal, Gold, Violet, Blue, Green];
        // Rolled once, so the five cloths take consecutive, different hues: a start of 4 gives
        // Blue, Green, Coral, Teal and then Gold.
        var start = d.Count(0, 6);
        for (var i = 0; i < 4; i++)
        {
            var hue = hues[(start + i) % 6];
            p.Fill(Box(-120 + i * 8, -120 - i * 40, 200, 40, 8), hue).With(Many(6, j => Circle(-100 + i * 8 + j * 34, -100 - i * 40, 6)), hue.Lighter(0.35f)).Shade(0.2f);
        }

        var top = hues[(start + 4) % 6];
        p.Fill(Svg("M60-240H140V-60Q120-50 100-60L100-200H60Z"), top).With(Many(4, j => Box(104, -200 + j * 36, 32, 8)), top.Lighter(0.35f)).Shade(0.2f);
    }
}
