namespace Tavorin.Pictures;

/// <summary>The rock and thickets of a young world.</summary>
internal static class PrimevalLands
{
    /// <summary>An outcrop with a mossy top, and a shell fossil in its strata.</summary>
    public static Region Crag(this Scene scene, Shape outline)
    {
        var (crag, d, stone) = (scene.Land(outline), scene.Dice, scene.Palette.Rock.Mix(Brick, 0.45f));
        var box = outline.Bounds;
        var fossil = Curve([.. Enumerable.Range(0, 20).SelectMany(i => Polar(box.MidX - 100, box.MidY, 3 + i * 2.1f, i * 45))]);
        crag.Pen.Fill(outline.Rounded(14), Down(stone.Lighter(0.2f), stone.Darker(0.25f)))
            .Cast(Many(6, i => Leaf(box.Left - 200, d.Near(box.Top + 90 + i * 46, 12), box.Right + 100, d.Near(box.Top + 90 + i * 46, 12), d.Between(12, 28))), 0.18f)
            .Cast(Many(5, i => Poly(0, 0, 50, 0, 30, 110, 44, 170, 10, 360, -10, 180, 8, 100).Moved(d.Near(box.Left + 60 + i * 130, 24), box.Top)), 0.16f)
            .Lines(fossil, Straw, 9).Shade(0.16f)
            .With(Many(18, i => Oval(box.Left + i * box.Width / 17, box.Top + 20, 40, d.Between(44, 64))), scene.Palette.Grass);
        return crag;
    }

    /// <summary>A wall of giant leaves along the top of some ground, to lay just before it.</summary>
    public static void Undergrowth(this Scene scene, Shape ground, float height, float haze)
    {
        var (edge, d) = (scene.Land(ground, haze), scene.Dice);
        foreach (var (scale, dark) in new[] { (1, 0.35f), (0.62f, 0.08f) })
        {
            for (var x = d.Between(-20, 30); x < Scene.Width + 40; x += height * d.Between(0.7f, 1.1f))
            {
                var (green, tall) = (edge.Pen.Foliage().Darker(dark), height * scale * d.Near(1, 0.25f));
                edge.Pen.Fill(Many(7, i => Leaf(0, 0, 0, -tall, tall * 0.26f, (3 - i) * tall * 0.03f).Turned(i * 24 - 72)).Moved(x, edge.Top(Math.Clamp(x, 0, Scene.Width)) + 16), Down(green.Lighter(0.15f), green.Darker(0.2f)));
            }
        }
    }
}
