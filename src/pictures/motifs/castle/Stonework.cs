namespace Tavorin.Pictures.Motifs;

/// <summary>What the towers and walls of a castle share.</summary>
internal static class Stonework
{
    /// <summary>A wall with a stone picked out here and there.</summary>
    public static Pen.Patch Ashlar(this Pen p, Shape wall, Colour stone)
    {
        var (d, box) = (p.Dice, wall.Bounds);
        var count = (int)(box.Width * box.Height / 620);
        return p.Fill(wall, stone).With(Stones(), stone.Darker(0.16f)).With(Stones(), stone.Lighter(0.3f));

        Shape Stones() => Many(count, _ => d.Count(0, (int)box.Height / 9) is var row ? Box(box.Left + d.Count(-1, (int)box.Width / 16) * 16 + row % 2 * 8, box.Top + row * 9, 14, 7, 2) : wall);
    }

    /// <summary>Battlements on corbels, centred on x = 0, resting at a height.</summary>
    public static void Battlements(this Pen p, float y, float width, Colour stone)
    {
        var merlons = Math.Max(3, (int)(width / 19));
        var step = width / (merlons * 2 - 1);
        p.Fill(Many(merlons, i => Box(i * step * 2 - width / 2, y - 25, step, 31, 1.5f)) | Box(-width / 2, y - 15, width, 15), stone.Lighter(0.2f)).Cast(Box(-width, y - 2, width * 2, 10)).Round(0.28f);
    }

    /// <summary>A pointed, tiled roof under a pennant, centred on x = 0.</summary>
    public static void Spire(this Pen p, float y, float reach, float tall, Colour tiles)
    {
        p.Stroke(Line(0, y - tall, 0, y - tall - 28), Ink, 2);
        p.Fill(Svg("M1 0C12-5 18 6 36 2C24 14 12 8 1 14Z").Moved(0, y - tall - 27), p.Dice.Pick(Gold, Coral, Lemon));
        p.Fill(Svg("M-100 0Q-40-34 0-104Q40-34 100 0Q0 12-100 0Z").Scaled(reach / 100, tall / 100).Moved(0, y), tiles)
            .Lines(Many((int)tall / 12, i => Svg("M0 0q5 8 10 0q5 8 10 0q5 8 10 0q5 8 10 0q5 8 10 0q5 8 10 0q5 8 10 0q5 8 10 0").Moved(-40 - i % 2 * 5, y - 9 - i * 11)), tiles.Darker(0.22f), 1.3f).Round();
        p.Fill(Circle(0, y - tall, 3.6f), Gold);
    }

    /// <summary>A hanging in two colours with a star, from a point at the middle of its rod.</summary>
    public static void Hanging(this Pen p, float x, float y, float scale)
    {
        using var rod = p.At(x, y, scale: scale);
        var field = p.Dice.Pick(Red, Navy, Teal, Plum, Blue);
        p.Fill(p.Dice.Pick<string>("M-20 0H20V70L0 56L-20 70Z", "M-20 0H20V54L0 72L-20 54Z"), field).Cast(Box(0, 0, 22, 80), 0.16f).With(Box(-20, 5, 40, 4), Gold).With(Star(0, 31, 14, 6, p.Dice.Count(4, 6)), Gold);
        p.Stroke("M-25 0H25", Gold, 4);
    }
}
