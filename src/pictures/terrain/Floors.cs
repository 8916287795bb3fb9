namespace Tavorin.Pictures;

/// <summary>Surfaces that people have laid.</summary>
internal static class Floors
{
    /// <summary>Boards that run away from the viewer, from a height to the foot of the canvas: a jetty, a floor, a table.</summary>
    public static Region Boards(this Scene scene, float top, Colour wood)
    {
        var floor = scene.Land(Box(0, top, Scene.Width, Scene.Height - top));
        var (d, depth) = (floor.Pen.Dice, Scene.Height - top);
        var boards = floor.Pen.Fill(floor.Land.Outline, wood.Darker(0.4f));
        for (var i = -7; i < 7; i++)
        {
            var (tone, joint) = (wood.Lighter(d.Between(0.04f, 0.24f)), d.Between(0.15f, 0.85f));
            boards.With(Poly(X(i, 0) + 1.5f, top, X(i + 1, 0) - 1.5f, top, X(i + 1, 1) - 2, Scene.Height, X(i, 1) + 2, Scene.Height), Down(tone, tone.Darker(0.14f)))
                .Cast(Line(X(i, joint), top + depth * joint, X(i + 1, joint), top + depth * joint).Thick(2.5f))
                .Cast(Leaf(X(i + 0.4f, joint / 2), top + depth * joint / 2, X(i + 0.5f, joint / 2 + 0.4f), top + depth * (joint / 2 + 0.4f), 3), 0.14f);
        }

        boards.With(Box(0, top, Scene.Width, 16), wood.Lighter(0.35f)).Cast(Box(0, top + 16, Scene.Width, 6));
        return floor;

        float X(float board, float nearness) => Scene.Width / 2 + board * (78 + nearness * depth * 0.17f);
    }

    /// <summary>A wall of coursed stone that fills a shape: a quay, a bridge, a garden wall. Things stand on its top.</summary>
    public static Region Masonry(this Scene scene, Shape outline, Colour stone, float haze = 0)
    {
        var wall = scene.Land(outline, haze);
        var (d, box) = (wall.Pen.Dice, outline.Bounds);
        var face = wall.Pen.Fill(outline, Down(stone.Darker(0.15f), stone.Darker(0.35f)));
        for (var y = box.Top + 14; y < box.Bottom; y += 22)
        {
            for (var x = box.Left - d.Between(0, 50); x < box.Right; x += 54)
            {
                face.With(Box(x, y + 2, 50, 19, 5), stone.Lighter(d.Between(0, 0.25f)).Alpha(d.Between(0.35f, 0.9f)));
            }
        }

        face.With(Box(box.Left, box.Top, box.Width, 14), stone.Lighter(0.5f)).Cast(Box(box.Left, box.Top + 14, box.Width, 6));
        return wall;
    }
}
