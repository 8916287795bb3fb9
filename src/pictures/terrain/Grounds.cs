namespace Tavorin.Pictures;

/// <summary>Hills, fields and bare ground.</summary>
internal static class Grounds
{
    /// <summary>The outline of ground that rolls from one height at the left edge to another at the right.</summary>
    public static Shape Slope(this Scene scene, float left, float right, float roll = 30)
    {
        var side = scene.Dice.Pick(-1, 1);
        return Below([.. Enumerable.Range(0, 5).SelectMany(i =>
            new[] { -40 + i * 276, left + (right - left) * i / 4 + (side = -side) * roll * scene.Dice.Between(0.3f, 1) })]);
    }

    /// <summary>Ground of any colour, lit along its crest and speckled: earth, sand, snow.</summary>
    public static Region Ground(this Scene scene, Shape outline, Colour colour, float haze = 0)
    {
        var ground = scene.Land(outline, haze);
        var (d, box) = (ground.Pen.Dice, ground.Bounds);
        ground.Pen.Fill(outline, colour.Lighter(0.32f))
            .With(outline.Moved(14, 13), Down(colour.Lighter(0.1f), colour.Darker(0.22f)))
            .With(Many(12, _ => Oval(d.Between(box.Left, box.Right), d.Between(box.Top + 60, box.Bottom), d.Between(60, 150), d.Between(6, 14))), colour.Darker(0.4f).Alpha(0.14f))
            .With(Specks(d, box, 60, 3), colour.Lighter(0.5f).Alpha(0.45f * (1 - haze)));
        return ground;
    }

    /// <summary>Grassy ground; the nearer, the more blades show.</summary>
    public static Region Meadow(this Scene scene, Shape outline, float haze = 0)
    {
        var grass = scene.Palette.Grass.Mix(scene.Dice.Pick(scene.Palette.Grass, Green, Lime), 0.3f);
        var meadow = scene.Ground(outline, grass, haze);
        var (d, box) = (meadow.Pen.Dice, meadow.Bounds);
        var tuft = Svg("M-7 0Q-8-8-13-13Q-5-11-3-4Q-3-13 1-19Q4-11 3-4Q6-11 13-13Q8-7 7 0Z");
        meadow.Pen.Fill(outline, White.Alpha(0)).With(
            Many((int)(box.Width * box.Height / 7000), _ => tuft.Scaled(d.Near(1, 0.3f) * (1 - haze)).Moved(d.Between(box.Left, box.Right), d.Between(box.Top + 30, box.Bottom))),
            grass.Darker(0.45f).Alpha(0.35f));
        return meadow;
    }

    /// <summary>Dots strewn over a box, for texture.</summary>
    public static Shape Specks(Dice dice, SKRect box, int count, float radius) =>
        Many(count, _ => Oval(dice.Between(box.Left, box.Right), dice.Between(box.Top, box.Bottom), radius * dice.Near(1.2f, 0.5f), radius * 0.75f));
}
