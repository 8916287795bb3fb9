/*
 * Paints the bearer, then the blocks from the bottom row up, and last a chalk cross on the top
 * block.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Dressed granite blocks waiting on timber bearers, one marked with chalk for its place.</summary>
internal sealed class StoneBlocks : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var granite = d.Pick<Colour>(0xD8D2C8, 0xE3D5BF, 0xC9C8CF);
        p.Shadow(110);
        p.Fill(Box(-100, -10, 200, 10, 2), Wood).Shine(0.2f);
        // Here y is a block's underside, so its top is y - h: the first, 40 high on -10, carries
        // the fourth at -50.
        foreach (var (x, y, w, h) in new[] { (-96, -10, 70, 40), (-20, -10, 60, 44), (44, -10, 56, 36), (-70, -50, 64, 38), (0, -54, 60, 40), (-36, -92, 58, 36) })
        {
            p.Fill(Box(x, y - h, w, h, 3), granite.Lighter(d.Between(0, 0.12f))).With(Box(x, y - h, w, 6), granite.Lighter(0.3f)).Shade(0.22f);
        }

        p.Stroke(Many(Line(-16, -118, 8, -104), Line(8, -118, -16, -104)), White, 2.4f);
    }
}
