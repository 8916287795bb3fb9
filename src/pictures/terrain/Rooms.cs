namespace Tavorin.Pictures;

/// <summary>Walls and shelves, for scenes indoors.</summary>
internal static class Rooms
{
    /// <summary>A papered wall that fills the canvas, brightest towards the light: the first land of a room.</summary>
    public static Region Wall(this Scene scene, Colour paper)
    {
        var wall = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var pattern = scene.Dice.Count(0, 2) switch
        {
            0 => Many(13, i => Box(i * 84, 0, 38, Scene.Height)),
            1 => Sprigged(Star(0, 0, 17, 6, 4)),
            _ => Sprigged(Many(3, i => Leaf(0, 14, 0, -16, 11).Turned(i * 50 - 50, 0, 14))),
        };
        wall.Pen.Fill(wall.Land.Outline, Down(paper.Lighter(0.08f), paper.Darker(0.2f))).With(pattern, paper.Lighter(0.6f).Alpha(0.22f));
        wall.Pen.Glow(200, 300, 760, scene.Palette.Sun, 0.28f);
        return wall;

        static Shape Sprigged(Shape sprig) => Many(11 * 17, i => sprig.Moved(i % 11 * 104 - i / 11 % 2 * 52, 30 + i / 11 * 82));
    }

    /// <summary>A plank on brackets. Fill it with <see cref="Region.Row"/> or <see cref="Region.Stand"/>, with an inset of 2.</summary>
    public static Region Shelf(this Scene scene, float left, float right, float top, Colour wood)
    {
        var shelf = scene.Land(Box(left, top, right - left, 24, 5));
        var bracket = Svg("M-9 0H9V50Q0 68-9 50Z");
        shelf.Pen.Fill(Box(left + 10, top + 20, right - left, 44), Down(scene.Palette.Shadow.Exact.Alpha(0.3f), scene.Palette.Shadow.Exact.Alpha(0)));
        shelf.Pen.Fill(bracket.Moved(left + 46, top + 20) | bracket.Moved(right - 46, top + 20), wood.Darker());
        shelf.Pen.Fill(shelf.Land.Outline, wood).Shine(0.25f).Shade();
        return shelf.Columns(left + 12, right - 12);
    }
}
