/*
 * Builds the washhouse from back to front: dark rear wall, lit window, hanging linen, pillars,
 * beam, roof, then the basin with its water. Two dice picks set the stone and tile colours that
 * pillars, basin and roof reuse. Later shapes cover earlier ones, so the order of calls carries
 * the depth.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The town's open washhouse: a tiled roof on stone pillars over the long stone basin.</summary>
internal sealed class WashHouseRoof : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stone, tile) = (d.Pick(Fittings.Sandstone, Peach.Mix(Straw, 0.5f)), d.Pick(Fittings.Terracotta, Brick, Slate));
        p.Shadow(125);
        p.Fill(Box(-116, -120, 232, 100), Down(Bark.Darker(0.3f), Bark.Darker(0.1f))).With(Many(7, i => Box(-110 + i * 33, -112, 3, 92)), Bark.Darker(0.4f));
        p.Glazing(Box(-16, -70, 32, 20, 3));
        p.Stroke("M-116-112H116", Bark.Darker(0.5f), 2);
        // The remainders vary the linen without dice: i = 5 gives x 85, width 30 and height 42,
        // while i = 0 gives -104, 22 and 30.
        p.Fill(Many(6, i => Box(-104 + i * 37 + i % 2 * 4, -112, 22 + i % 3 * 4, 30 + i % 2 * 12, 2)), Cream).With(Many(6, i => Box(-104 + i * 37, -100 + i % 2 * 6, 32, 5)), d.Pick(Pink, Azure, Coral)).Shade(0.12f);
        foreach (var x in new[] { -112f, -38f, 38f, 112f })
        {
            p.Fill(Box(x - 8, -124, 16, 110, 2) | Box(x - 11, -124, 22, 8, 2), stone).With(Many(3, i => Box(x - 8, -100 + i * 30, 16, 3)), stone.Darker(0.2f)).Round();
        }

        p.Fill(Box(-126, -128, 252, 10, 2), Wood.Darker(0.2f)).Lines(Many(10, i => Line(-120 + i * 27, -128, -120 + i * 27, -118)), Bark.Darker(), 2);
        p.TiledRoof(Poly(-134, -126, -96, -176, 96, -176, 134, -126), tile, 9);
        p.Fill(Box(-130, -30, 260, 31, 4), stone.Darker(0.05f)).With(Box(-130, -30, 260, 6), stone.Lighter(0.25f)).With(Many(9, i => Box(-126 + i * 29, -22, 26, 20, 3)), stone.Darker(0.12f)).Shade(0.1f);
        p.Fill(Box(-124, -40, 248, 10, 2), Down(Azure, Teal)).With(Many(5, i => Oval(-100 + i * 50, -36, 14, 2)), White.Alpha(0.6f));
        // The cap's base lies at y -176, the top edge of the tiled roof, so the two must move
        // together.
        p.Fill(Poly(-20, -176, 0, -196, 20, -176), tile.Darker(0.2f));
    }
}
