namespace Tavorin.Pictures;

/// <summary>The lands of a river town at its lantern festival: rows of tiled roofs, quays, whitewashed walls and balconies.</summary>
internal static class LanternLands
{
    /// <summary>A row of whitewashed houses under dark, upturned eaves, their windows lit, standing on <paramref name="foot"/>.</summary>
    public static Region TownRoofs(this Scene scene, float foot, float height, float haze, bool lanterns = true)
    {
        var d = scene.Dice;
        var houses = Enumerable.Range(0, (int)(Scene.Width / (height * 1.05f)) + 2)
            .Select(i => (X: i * height * 1.05f - d.Between(0, 50), Wide: height * d.Between(0.95f, 1.15f), Tall: height * d.Between(0.55f, 0.85f))).ToArray();
        var outline = Many(houses.Length, i => Box(houses[i].X - houses[i].Wide / 2 - 20, foot - houses[i].Tall - houses[i].Wide * 0.3f, houses[i].Wide + 40, houses[i].Tall + houses[i].Wide * 0.3f + 40));
        var row = scene.Land(outline, haze);
        var p = row.Pen;
        var shade = p.Palette.Shadow.Exact;
        foreach (var (x, wide, tall) in houses)
        {
            var (left, top) = (x - wide / 2, foot - tall);
            var wall = FestivalTouches.Whitewash.Mix(d.Pick(Cream, Peach, Slate, Mint), 0.18f);
            p.Fill(Box(left, top, wide, tall + 40), Down(wall, wall.Darker(0.12f))).With(Box(left, top, wide, 22), shade.Alpha(0.3f)).With(Box(left, foot - 18, wide, 58), Slate.Mix(wall, 0.4f))
                .Cast(Box(left + wide * 0.75f, top, wide * 0.25f, tall + 40), 0.16f);
            var panes = d.Count(2, 3);
            for (var i = 0; i < panes; i++)
            {
                var (px, py) = (left + wide * (0.12f + i * 0.76f / panes), top + tall * 0.22f);
                p.Fill(Box(px, py, wide * 0.5f / panes, tall * 0.34f, 2), d.Chance(0.8f) ? Down(Lamplight, ((Colour)0xF6A33A).Exact) : Navy.Darker(0.3f))
                    .Lines(Line(px + wide * 0.25f / panes, py, px + wide * 0.25f / panes, py + tall * 0.34f), Bark, 2);
            }

            p.Fill(Box(x - wide * 0.1f, foot - tall * 0.42f, wide * 0.2f, tall * 0.42f, 3), Bark.Darker(0.1f));
            if (lanterns && d.Chance(0.7f))
            {
                using var lamp = p.At(x + wide * 0.22f, foot - tall * 0.45f, 0, height / 500);
                p.PaperLanternAt(d.Count(0, 5), d.Pick(FestivalTouches.Papers), tassel: false);
            }

            p.Eaves(x, top + 4, wide + 20, wide * 0.26f, FestivalTouches.Tile.Mix(d.Pick(Navy, Slate, Ink), 0.25f), height / 200);
        }

        return row;
    }

    /// <summary>A stone quay along a river, from <paramref name="top"/> down to the water at <paramref name="waterline"/>, with steps down here and there.</summary>
    public static Region Quay(this Scene scene, float top, float waterline, Colour stone)
    {
        var quay = scene.Masonry(Box(-10, top, Scene.Width + 20, waterline - top), stone);
        var (p, d) = (quay.Pen, scene.Dice);
        for (var x = d.Between(40, 200); x < Scene.Width; x += d.Between(300, 460))
        {
            p.Fill(Many(4, i => Box(x + i * 18, top + 8 + i * (waterline - top - 8) / 4, 120 - i * 36 + 60, (waterline - top) / 4, 2)), stone.Lighter(0.2f)).Shade(0.3f);
        }

        p.Fill(Box(-10, waterline - 12, Scene.Width + 20, 12), p.Palette.Shadow.Exact.Alpha(0.3f));
        return quay;
    }

    /// <summary>Painted wooden floorboards of a balcony or a boat deck, under a rail of lattice; things stand on the boards.</summary>
    public static Region Veranda(this Scene scene, float rail, float top, Colour wood)
    {
        var deck = scene.Land(Box(0, top, Scene.Width, Scene.Height - top));
        var p = deck.Pen;
        p.Fill(deck.Land.Outline, Down(wood.Lighter(0.1f), wood.Darker(0.2f))).Lines(Many(14, i => Line(0, top + 10 + i * i * 4f, Scene.Width, top + 10 + i * i * 4f)), wood.Darker(0.35f), 2.4f)
            .With(Box(0, top, Scene.Width, 40), Down(p.Palette.Shadow.Exact.Alpha(0.4f), p.Palette.Shadow.Exact.Alpha(0)));
        return deck;
    }

    /// <summary>A red lattice rail across the picture, its top at <paramref name="top"/>: a balcony's edge or a bridge's parapet.</summary>
    public static Region LatticeRail(this Scene scene, float top, float height, Colour lacquer)
    {
        var rail = scene.Land(Box(-10, top, Scene.Width + 20, height));
        var p = rail.Pen;
        var frame = Box(-10, top, Scene.Width + 20, 18, 4) | Box(-10, top + height - 20, Scene.Width + 20, 20, 4) | Many(9, i => Box(i * 128 - 8, top, 18, height));
        var lattice = Many(8, i => Line(i * 128, top + 18, i * 128 + 128, top + height - 20) | Line(i * 128 + 128, top + 18, i * 128, top + height - 20) | Line(i * 128 + 64, top + 18, i * 128 + 64, top + height - 20));
        p.Stroke(lattice & Box(0, top, Scene.Width, height), lacquer.Darker(0.15f), 8);
        p.Fill(frame, Down(lacquer.Lighter(0.15f), lacquer.Darker(0.1f))).With(Box(-10, top, Scene.Width + 20, 6), lacquer.Lighter(0.4f)).Shade(0.2f);
        return rail;
    }

    /// <summary>A whitewashed garden wall under a dark tile cap, from <paramref name="top"/> to <paramref name="foot"/>, pierced by a round moon gate.</summary>
    public static Region MoonWall(this Scene scene, float top, float foot, float x, float y, float radius)
    {
        var opening = Circle(x, y, radius);
        var outline = Box(-10, top - 30, Scene.Width + 20, foot - top + 30) - opening;
        var wall = scene.Land(outline);
        var p = wall.Pen;
        var white = FestivalTouches.Whitewash.Mix(Peach, 0.1f);
        p.Fill(outline, Down(white, white.Darker(0.15f))).With(Box(-10, foot - 60, Scene.Width + 20, 60), Slate.Mix(white, 0.45f))
            .With(Many(16, i => Oval(scene.Dice.Between(0, Scene.Width), scene.Dice.Between(top + 80, foot - 80), scene.Dice.Between(30, 80), scene.Dice.Between(10, 24))), Slate.Alpha(0.06f))
            .With(Box(-10, top, Scene.Width + 20, 40), p.Palette.Shadow.Exact.Alpha(0.3f));
        p.Stroke(opening, Slate.Mix(white, 0.3f), 34);
        p.Stroke(opening.Scaled(1).Moved(0, 0), Ink.Alpha(0.25f), 6);
        var cap = Box(-20, top - 30, Scene.Width + 40, 34, 6);
        p.Fill(cap, Down(FestivalTouches.Tile.Lighter(0.2f), FestivalTouches.Tile)).Lines(Many(70, i => Line(i * 16 - 10, top - 28, i * 16 - 10, top + 2)), FestivalTouches.Tile.Darker(0.3f), 2.4f).Shine(0.1f);
        return wall;
    }
}
