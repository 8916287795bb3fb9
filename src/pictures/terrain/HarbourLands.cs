/*
 * Builds a wooden pier and a pebble beach, each on land claimed from the scene and returned for
 * things to stand on. Both paint what lies behind or beneath first and let the main surface cover
 * it. Nearness is suggested by size, with board gaps and pebbles growing down the picture.
 */
namespace Tavorin.Pictures;

/// <summary>Piers, slipways and the shingle of working harbours.</summary>
internal static class HarbourLands
{
    /// <summary>A planked deck on piles that runs away across the water. Its boards are laid across, closer together as they go.</summary>
    public static Region Pier(this Scene scene, Shape deck, Colour wood)
    {
        var (d, box) = (scene.Dice, deck.Bounds);
        // The land takes in the 30 of board ends below the deck as well as its surface.
        var pier = scene.Land(deck | deck.Moved(0, 30));
        var p = pier.Pen;
        // What remains of the lowered deck once the deck is cut away; it limits how far down the
        // piles show, 114 for a deck 300 high.
        var below = deck.Moved(0, box.Height * 0.18f + 60) - deck;
        p.Fill(Many(24, i => Box(box.Left + i * box.Width / 23 - 8, box.Top, 16, Scene.Height)) & below, Down(wood.Darker(0.3f), wood.Darker(0.55f)));
        p.Fill(deck.Moved(0, 30) - deck, wood.Darker(0.35f)).Lines(Many(20, i => Line(box.Left + i * box.Width / 19, box.Top, box.Left + i * box.Width / 19, Scene.Height)), wood.Darker(0.55f), 3);
        var planks = p.Fill(deck, Down(wood.Lighter(0.1f), wood.Lighter(0.25f)));
        // The gap grows by 7 percent after each move, so seams fall at 4, 10, 16.42 and so on from
        // the top.
        for (float y = box.Top + 4, step = 6; y < box.Bottom; y += step, step *= 1.07f)
        {
            planks.Lines(Line(box.Left, y, box.Right, y), wood.Darker(0.3f), Math.Max(1.2f, step * 0.12f));
            planks.With(Box(d.Between(box.Left, box.Right), y + step * 0.2f, d.Between(20, 80), step * 0.6f), wood.Lighter(d.Between(0.1f, 0.35f)).Alpha(0.6f));
        }

        return pier;
    }

    /// <summary>A beach of round grey and brown pebbles, the bigger the nearer.</summary>
    public static Region Shingle(this Scene scene, Shape outline)
    {
        var (d, palette) = (scene.Dice, scene.Palette);
        var beach = scene.Land(outline);
        var box = beach.Bounds;
        var p = beach.Pen;
        p.Fill(outline.Moved(-10, -34), palette.Shallows.Exact.Alpha(0.3f));
        // Foam follows the shoreline. The lookup is held inside the picture because the last
        // ovals, up to x = 1053, lie beyond it.
        p.Fill(Many(40, i => Oval(i * 27, beach.Top(Math.Min(i * 27, Scene.Width - 1)) + 2, d.Between(18, 32), d.Between(8, 14))), 0xF4FCF8);
        var stone = palette.Sand.Mix(Slate, 0.4f);
        var face = p.Fill(outline, Down(stone.Lighter(0.2f), stone));
        Colour[] pebbles = [Slate.Lighter(0.3f), Steel, Wood.Lighter(0.3f), Cream.Darker(0.1f), Slate.Lighter(0.5f), Straw.Darker(0.15f)];
        foreach (var (i, colour) in pebbles.Index())
        {
            var stones = Many(90, _ =>
            {
                var y = d.Between(box.Top + 10, box.Bottom);
                // Radius grows from about 4 at the top to 16 at the bottom; halfway down it is 10
                // before the random stretch.
                var size = 4 + (y - box.Top) / box.Height * 12;
                return Oval(d.Between(box.Left, box.Right), y, size * d.Between(0.9f, 1.5f), size * d.Between(0.6f, 0.9f));
            });
            // Each colour lays its shadows just before its stones, so they also darken pebbles of
            // earlier colours.
            face.Cast(stones.Moved(2, 3), 0.16f).With(stones, colour.Alpha(0.9f));
        }

        return beach;
    }
}
