/*
 * Stacks gumdrops in four shortening rows above a banded trunk and tops them with a star. Rows are
 * drawn from the bottom, so each overlaps the one below.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little fir of gumdrops stacked in rows upon a pretzel trunk, a star drop at its tip.</summary>
internal sealed class GumdropTree : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaves = d.Pick(Confection.Mint.Darker(0.2f), Green, Lime, Teal.Lighter(0.2f));
        p.Shadow(66);
        p.Fill(Box(-12, -60, 24, 60, 4), Confection.Caramel.Darker(0.2f)).Lines(Many(4, i => Line(-12, -8 - i * 14, 12, -14 - i * 14)), Confection.Caramel.Lighter(0.3f), 3).Round();
        for (var row = 0; row < 4; row++)
        {
            var count = 4 - row;
            var y = -56 - row * 48f;
            for (var i = 0; i < count; i++)
            {
                // Centres the row on the trunk: four drops stand at -69, -23, 23 and 69, and the
                // single top one at 0.
                var x = (i - (count - 1) / 2f) * 46;
                // Most drops take a lightened leaf colour, and about three in ten draw from the
                // whole palette.
                var colour = d.Chance(0.7f) ? leaves.Lighter(d.Between(0, 0.2f)) : d.Pick(Confection.Drops);
                p.Drop(x, y, 30, colour);
            }
        }

        p.Fill(Star(0, -268, 26, 12).Rounded(3), Gold).Model();
        p.SugarGlint(-6, -274, 12);
    }
}
