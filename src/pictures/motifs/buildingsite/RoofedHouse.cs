/*
 * Draws the walls and openings first, then the roof timbers, tiles and trim as a second stage over
 * them. The front is seen flat while the side wall and roof slope recede to the right, so their
 * edges are slanted by hand-set coordinates. Wall tops, trusses and roof corners share those
 * numbers without a common constant, so a change to one has to be carried through the others.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>
/// A new brick house with its gable to the front, 270 wide and 300 tall: the walls up, the roof trusses on, and the
/// side slope battened and half tiled. Roofers kneel on the slope about <see cref="Slope"/>.
/// </summary>
internal sealed class RoofedHouse : Motif
{
    /// <summary>
    /// Lies almost on the upper edge of the tiled area, which is at about y = -227 when x = 80, so
    /// roofers placed here are at the working edge.
    /// </summary>
    public static readonly SKPoint Slope = new(80, -226);

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (brick, tile, trim) = (d.Pick(Brick, Brick.Lighter(0.15f), (Colour)0xC9805E, Fittings.Terracotta), d.Pick(Slate.Mix(Navy, 0.2f), Fittings.Terracotta.Darker(0.1f), Brick.Darker(0.2f)), d.Pick(White, Cream));
        p.Shadow(150);
        var side = Poly(60, 0, 152, -22, 152, -178, 60, -172);
        p.Brickwork(side, brick.Darker(0.2f), 16);
        p.Fill(Poly(86, -62, 126, -70, 126, -126, 86, -120), Down(Ink.Lighter(0.1f), Slate));
        var gable = Poly(-120, 0, 60, 0, 60, -172, -30, -262, -120, -172);
        // The intersection stops the brickwork at -212, level with the truss's cross beam, and
        // leaves the peak open to show the timbers.
        p.Brickwork(gable & Box(-130, -212, 200, 212), brick, 16);
        p.Fill(Box(-124, -176, 188, 8, 2), Cream.Darker(0.1f)).Cast(Box(-124, -170, 188, 3));
        p.Window(Box(-96, -150, 40, 46), trim);
        p.Fill(Box(-4, -150, 40, 46), Down(Ink.Lighter(0.1f), Slate)).With(Box(-4, -108, 40, 4), Cream.Darker(0.1f));
        p.Window(Box(-96, -86, 40, 50), trim);
        p.Fill(Box(-6, -92, 46, 92, 2), Down(Ink.Lighter(0.1f), Slate)).With(Box(-10, -96, 54, 6), Cream.Darker(0.1f));

        p.Part();
        var truss = Many(Line(-120, -172, -30, -262, 60, -172), Line(-30, -262, -30, -212), Line(-30, -236, -80, -192), Line(-30, -236, 20, -192), Line(-126, -212, 66, -212));
        // The same truss is stroked as an offset shadow, then as timber, then as a thin highlight,
        // so changing its lines keeps all three in step.
        p.Stroke(truss.Moved(2, 3), Bark.Darker(0.3f).Alpha(0.5f), 8);
        p.Stroke(truss, Straw.Darker(0.1f), 8).Lines(truss.Moved(-1.5f, -1.5f), Straw.Lighter(0.3f), 2.4f);
        var roof = Poly(-30, -266, 60, -286, 164, -188, 64, -170);
        // Rafters and battens are drawn over the whole slope, then the tiles hide the lower part.
        // Tile courses step by 12 across and 11 down, as the battens do, which keeps the two
        // parallel.
        p.Fill(roof, Down(Bark.Darker(0.3f), Bark.Darker(0.1f)))
            .Lines(Many(10, i => Line(-30 + i * 9.6f, -266 - i * 2.1f, 64 + i * 10, -170 - i * 1.8f)), Straw.Darker(0.15f), 4)
            .Lines(Many(8, i => Line(-40 + i * 12, -256 + i * 11, 70 + i * 12, -276 + i * 11)), Wood.Lighter(0.15f), 3.4f)
            .With(Poly(20, -214, 110, -234, 164, -188, 64, -170), tile)
            .Lines(Many(4, i => Line(20 + i * 12, -212 + i * 11, 120 + i * 12, -232 + i * 11)), tile.Darker(0.3f), 2).Shine(0.08f, 0.2f);
        // The trim comes after the roof so that it covers the raw ends along the gable and ridge.
        p.Stroke(Many(Line(-126, -168, -30, -268, 66, -168), Line(-30, -268, 62, -288)), trim, 7);
        p.Fill(Box(96, -300, 22, 40), brick).Shade(0.2f);
    }
}
