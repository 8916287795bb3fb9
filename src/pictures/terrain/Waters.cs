/*
 * Paints open water and sand as extension methods on a scene. Each method lays a land with the
 * wanted outline, paints it through that land's pen from the broadest colour to the smallest
 * detail, and returns the land as a region. Sea only builds the box and leaves the painting to
 * Water.
 */
namespace Tavorin.Pictures;

/// <summary>Seas, lakes and shores.</summary>
internal static class Waters
{
    /// <summary>Open water from the horizon to the foot of the canvas.</summary>
    public static Region Sea(this Scene scene, float horizon) => scene.Water(Box(0, horizon, Scene.Width, Scene.Height - horizon));

    /// <summary>Water of any shape, with swell, ripples and the glitter of the sun.</summary>
    public static Region Water(this Scene scene, Shape outline)
    {
        var (palette, d, box) = (scene.Palette, scene.Dice, outline.Bounds);
        var water = scene.Land(outline);
        var surface = water.Pen.Fill(outline, Down(palette.Shallows.Mix(palette.Sun, palette.IsDark ? 0.08f : 0.22f).Exact, palette.Shallows.Mix(palette.Deeps, 0.55f).Exact, palette.Deeps.Exact));
        // Nearness runs from 0 at the far edge to 1 at the near one. The sun's streaks step from
        // 0.08 to about 0.74 while their sideways spread grows from 20 to 83, so the glitter fans
        // out below the sun.
        surface.With(Many(26, _ => Streak(d.Between(box.Left, box.Right), d.Between(0, 1), 150, 9)), palette.Deeps.Exact.Alpha(0.22f))
            .With(Many(34, _ => Streak(d.Between(box.Left, box.Right), d.Between(0, 1), 90, 5)), palette.Shallows.Lighter(0.35f).Exact.Alpha(0.3f))
            .With(Many(22, i => Streak(d.Near(scene.SunX, 20 + i * 3), 0.08f + i / 32f, 105 - i * 3, 8)), palette.Sun.Exact.Alpha(0.5f))
            .Lines(Many(20, _ => Ripple(d.Between(0.2f, 1))), White.Alpha(0.3f), 2.4f);
        // The stars scatter around the sun's column without regard to the outline, so the clip
        // keeps them on the water.
        using (water.Pen.Finale(Movement.Twinkle))
        using (water.Pen.Clip(outline))
        {
            water.Pen.Fill(Many(9, _ => Star(d.Near(scene.SunX, 130), box.Top + box.Height * d.Between(0.04f, 0.5f), d.Between(8, 14), 2.2f, 4)), Cream.Exact);
        }

        return water;

        Shape Streak(float x, float nearness, float length, float width)
        {
            // Squaring nearness crowds streaks towards the horizon: 0.5 lands a quarter of the way
            // down, not half.
            var (y, reach) = (box.Top + box.Height * nearness * nearness, length * (0.4f + nearness) * d.Near(1, 0.4f));
            return Leaf(x - reach, y, x + reach, y, width * (0.35f + nearness));
        }

        Shape Ripple(float nearness) =>
            Svg("M0 0q9 8 18 0q9 8 18 0q9 8 18 0").Scaled(0.4f + nearness * 0.7f).Moved(d.Between(box.Left, box.Right), box.Top + box.Height * nearness);
    }

    /// <summary>Sand, with surf along its upper edge. <see cref="Grounds.Slope"/> makes a good outline.</summary>
    public static Region Beach(this Scene scene, Shape outline)
    {
        var (palette, beach) = (scene.Palette, scene.Land(outline));
        var p = beach.Pen;
        p.Fill(outline.Moved(-14, -52), palette.Shallows.Exact.Alpha(0.3f));
        p.Fill(outline.Moved(12, -30), palette.Shallows.Lighter(0.3f).Exact.Alpha(0.5f));
        // Foam follows the beach's crest, and the sand filled next covers its lower part, so this
        // must come first.
        p.Fill(Many(46, i => Oval(i * 23, beach.Top(i * 23) + 1, p.Dice.Between(20, 38), p.Dice.Between(10, 19))), 0xF4FCF8);
        p.Fill(outline, palette.Sand.Darker(0.15f))
            .With(outline.Moved(16, 24), Down(palette.Sand.Lighter(), palette.Sand))
            .With(scene.Slope(Scene.Height - 110, Scene.Height - 70, 26), palette.Sand.Mix(Wood, 0.2f))
            .With(Grounds.Specks(p.Dice, beach.Bounds, 110, 2.6f), Wood.Alpha(0.4f));
        return beach;
    }
}
