namespace Tavorin.Pictures.Motifs;

/// <summary>Touches that the things of the countryside share.</summary>
internal static class Rustic
{
    /// <summary>Chimney smoke, which rises from a point in the finished picture.</summary>
    public static void ChimneySmoke(this Pen p, float x, float y)
    {
        using (p.Finale(Movement.Bob))
        {
            for (var i = 0; i < 4; i++)
            {
                p.Fill(Puff(x + i * i * 3, y - 10 - i * 15, 7 + i * 3.5f, 6 + i * 2.2f, 6, p.Dice), White.Alpha(0.55f - i * 0.11f));
            }
        }
    }

    /// <summary>The sawn end of a log.</summary>
    public static void LogEnd(this Pen p, float x, float y, float radiusX, float radiusY) =>
        p.Fill(Oval(x, y, radiusX, radiusY), Bark).With(Oval(x, y, radiusX * 0.84f, radiusY * 0.84f), Straw)
            .Lines(Many(2, i => Oval(x, y, radiusX * (0.22f + i * 0.3f), radiusY * (0.22f + i * 0.3f))), Wood, Math.Min(radiusX, radiusY) * 0.1f);

    /// <summary>A thick blanket of snow along a ledge or a roof.</summary>
    public static void SnowOn(this Pen p, Shape ledge, float depth) => p.Stroke(ledge, Down(White, White, 0xD5E3F7), depth);

    /// <summary>Evenly spaced upright lines across a box: planks, rails, ribs.</summary>
    public static Shape Uprights(float left, float top, float width, float height, int count) =>
        Many(count, i => Line(left + width * i / (count - 1), top, left + width * i / (count - 1), top + height));

    /// <summary>Evenly spaced level lines down a box: logs, shingles, rungs.</summary>
    public static Shape Courses(float left, float top, float width, float height, int count) =>
        Many(count, i => Line(left, top + height * i / (count - 1), left + width, top + height * i / (count - 1)));

    public static void TreadedWheel(this Pen p, float x, float radius, Colour hub)
    {
        using var axle = p.At(x, -radius, scale: radius / 50);
        p.Fill(Many(16, i => Box(-6, -52, 12, 14, 3).Turned(i * 22.5f)), Ink);
        p.Fill(Circle(0, 0, 47), Ink.Lighter(0.08f)).Shine(0.06f, 0.2f);
        p.Fill(Circle(0, 0, 29), hub).Lines(Circle(0, 0, 21), hub.Darker(), 3).With(Many(6, i => Circle(0, -14, 2.2f).Turned(i * 60)), Ink).With(Circle(0, 0, 7), Slate).Shade(0.14f);
    }
}
