/*
 * Sizes a house from two dice rolls, half its width and the height of a floor, and places walls,
 * windows and roof from them. The door and lanterns keep fixed sizes on the ground floor. Upper
 * floors come from a loop, and the main roof goes on after them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A whitewashed river-town house under dark curling eaves, its shutters lit and red lanterns by the door.</summary>
internal sealed class TiledHouse(int storeys = 2) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wall, tile, wood) = (FestivalTouches.Whitewash.Mix(d.Pick(Cream, Peach, Mint, Pink), 0.15f), FestivalTouches.Tile.Mix(d.Pick(Navy, Slate, Ink), 0.2f), d.Pick(Bark, Wood.Darker(0.2f), FestivalTouches.Lacquer.Darker(0.3f)));
        var half = d.Between(84, 100);
        var floor = d.Between(96, 110);
        p.Shadow(half * 1.2f);
        p.Fill(Box(-half, -floor * storeys, half * 2, floor * storeys + 1), Down(wall, wall.Darker(0.1f))).With(Box(-half, -24, half * 2, 24), Slate.Mix(wall, 0.4f))
            .With(Box(-half, -floor * storeys, half * 2, 30), p.Palette.Shadow.Exact.Alpha(0.25f)).Shade(0.14f);
        p.Fill(Box(-30, -84, 60, 84, 4), wood).With(Line(0, -84, 0, 0).Thick(3), wood.Darker(0.3f)).With(Circle(-6, -42, 3) | Circle(6, -42, 3), Gold).Shade(0.2f);
        foreach (var x in new[] { -48f, 48f })
        {
            // The frame ends with each pass, so the second lantern is not nested inside the first
            // one's half scale.
            using var lamp = p.At(x, -100, 0, 0.5f);
            p.PaperLanternAt(0, FestivalTouches.Papers[0]);
        }

        // Starts at 1 because the ground floor has the door; a single-storey house skips the loop.
        // With a floor of 100, storey 1 has panes from -170 to -116 and eaves at -96.
        for (var storey = 1; storey < storeys; storey++)
        {
            var y = -storey * floor - 70;
            // These are left edges of panes 48 wide: at half = 90 they span -68 to -20 and 20 to
            // 68, an equal inset.
            foreach (var x in new[] { -half + 22, half - 70 })
            {
                p.LitPane(Box(x, y, 48, 54), wood);
            }

            p.Eaves(0, -storey * floor + 4, half * 2 + 20, 22, tile, 0.6f);
        }

        p.Part();
        p.Eaves(0, -floor * storeys + 6, half * 2 + 40, d.Between(44, 60), tile);
        if (d.Chance(0.5f))
        {
            p.Fill(Svg("M-6 0Q-2-22 8-34Q6-16 10 0Z").Moved(-half * 0.6f - 4, -floor * storeys - 44), tile.Darker(0.2f));
            p.Fill(Svg("M6 0Q2-22-8-34Q-6-16-10 0Z").Moved(half * 0.6f + 4, -floor * storeys - 44), tile.Darker(0.2f));
        }
    }
}
