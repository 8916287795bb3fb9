/*
 * Piles the town from back to front: hill, bell tower, houses, then cypresses.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A village piled up its hill: houses of warm stone under red tiles, a bell tower at the top and cypresses about it.</summary>
internal sealed class VineHillTown : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(110);
        p.Fill(Svg("M-110 0C-90-50-40-80 0-84C40-80 90-50 110 0Z"), p.Palette.Grass.Darker(0.15f)).Shade(0.3f);
        p.Fill(Box(-12, -200, 26, 150), Vintage.Honey.Darker(0.1f)).With(Arch(-5, -186, 12, 22), Ink.Lighter(0.2f)).Round(0.3f);
        p.Fill(Poly(-16, -198, 1, -230, 18, -198), Vintage.Tile).Shade(0.2f);
        // Each entry is left, top, width and height, and the order is the paint order: a later
        // house covers an earlier one where they overlap.
        var houses = new[] { (-78f, -30f, 46f, 36f), (-40f, -60f, 40f, 40f), (16f, -56f, 44f, 44f), (56f, -28f, 48f, 32f), (-20f, -26f, 50f, 30f), (-96f, -4f, 40f, 24f), (60f, -6f, 44f, 22f) };
        foreach (var (x, y, w, h) in houses)
        {
            var wall = d.Pick(Vintage.Honey, Peach, 0xF2C27C, 0xE49A6C);
            // The windows keep their size but shift with the house: the first one, 46 by 36, gets
            // them at x -64.2 and -48.1, y -17.4.
            p.Fill(Box(x, y, w, h), wall).With(Box(x + w * 0.3f, y + h * 0.35f, 7, 10) | Box(x + w * 0.65f, y + h * 0.35f, 7, 10), Ink.Lighter(0.2f)).Shade(0.15f);
            p.Fill(Poly(x - 4, y, x + w / 2, y - 14, x + w + 4, y), d.Pick(Vintage.Tile, Brick, Vintage.Tile.Lighter(0.1f))).Shade(0.2f);
        }

        foreach (var (x, h) in new[] { (-104f, 80f), (96f, 96f), (40f, 70f) })
        {
            // The outline is one unit tall with its foot at 0, so it must be scaled before it is
            // moved, or x would be scaled too.
            p.Fill(Svg("M0-1C0.2-0.8 0.3-0.3 0.25 0H-0.25C-0.3-0.3-0.2-0.8 0-1Z").Scaled(h * 0.5f, h).Moved(x, 0), Forest.Darker(0.1f)).Shade(0.3f);
        }
    }
}
