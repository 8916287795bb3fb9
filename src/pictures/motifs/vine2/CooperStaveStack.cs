/*
 * Stacks a random number of layers from the ground up, each 34 high, then sets a cover whose
 * height follows the layer count.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Oak staves stacked criss-cross in a square tower to season in the sun and rain.</summary>
internal sealed class CooperStaveStack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var oak = d.Pick(Vintage.Honey.Darker(0.15f), Vintage.Oak.Lighter(0.25f), Wood.Lighter(0.15f));
        var layers = d.Between(7, 9);
        p.Shadow(110);
        for (var i = 0; i < layers; i++)
        {
            var y = -i * 34f;
            var tone = oak.Darker(i % 2 * 0.12f);
            // Even layers show five stave ends; odd ones show two long sides in a darker tone.
            if (i % 2 == 0)
            {
                p.Fill(Many(5, k => Box(-100 + k * 40, y - 30, 34, 30, 4)), tone).Lines(Many(5, k => Line(-94 + k * 40, y - 20, -74 + k * 40, y - 20)), tone.Darker(0.3f), 2).Shade(0.2f);
            }
            else
            {
                p.Fill(Box(-108, y - 14, 216, 14, 4) | Box(-104, y - 34, 208, 14, 4), tone).Lines(Line(-90, y - 27, 80, y - 27), tone.Darker(0.25f), 2).Shade(0.2f);
            }
        }

        // Eight layers put the eaves at y -276 and the peak at -312. Invariant formatting keeps
        // the minus sign readable as path data in any culture.
        p.Fill(Svg(FormattableString.Invariant($"M-112 {-layers * 34 - 4}L0 {-layers * 34 - 40}L112 {-layers * 34 - 4}Z")), Vintage.Tile).Shade(0.25f);
    }
}
