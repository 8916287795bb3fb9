namespace Tavorin.Pictures.Motifs;

/// <summary>The colours and touches that the bees, hives and honey of the meadow share.</summary>
internal static class ApiaryTouches
{
    public static readonly Colour
        Honey = 0xF2A31B, Amber = 0xC9741A, Wax = 0xF6D25E, Comb = 0xE8AE3A, Lavender = 0x9A7AD2, Heather = 0xB2589C,
        Skep = 0xD99A3E, Fuzz = 0x3A2A2E, Veil = 0x2E3245, Suit = 0xF4F0E4;

    /// <summary>The paints of hive boxes: blues, greens, yellows and reds, as beekeepers brush them.</summary>
    public static readonly IReadOnlyList<Colour> HivePaints = [0x4F8FD0, 0x5BAA7A, 0xF0B53E, 0xD9604A, 0x7E9ED8, 0x3E8C8E, 0xE2875A];

    /// <summary>A little honeybee for the touches of a larger motif: striped body, two wings, its head to the right.</summary>
    public static void MeadowBee(this Pen p, float x, float y, float size, float degrees = 0)
    {
        using var bee = p.At(x, y, degrees, size / 40);
        p.Fill(Leaf(-2, -6, -14, -26, 9, -3) | Leaf(4, -6, 8, -28, 8, 3), White.Alpha(0.75f));
        p.Fill(Oval(0, 0, 16, 10), Honey).With(Box(-8, -12, 5, 24) | Box(2, -12, 5, 24), Fuzz).With(Poly(-15, -2, -22, 0, -15, 3), Fuzz).Model();
        p.Fill(Circle(16, -1, 7), Fuzz);
    }

    /// <summary>A hexagon of comb, point up, of a radius.</summary>
    public static Shape Hex(float x, float y, float radius) =>
        Poly([.. Enumerable.Range(0, 6).SelectMany(i => Polar(x, y, radius, i * 60 + 30))]);

    /// <summary>Honeycomb cells filling a box, in rows.</summary>
    public static Shape Cells(SKRect box, float radius) =>
        Many((int)(box.Width / (radius * 1.74f) + 2) * (int)(box.Height / (radius * 1.5f) + 2), i =>
        {
            var columns = (int)(box.Width / (radius * 1.74f) + 2);
            var (column, row) = (i % columns, i / columns);
            return Hex(box.Left + column * radius * 1.74f + row % 2 * radius * 0.87f, box.Top + row * radius * 1.5f, radius * 0.86f);
        });

    /// <summary>Drips of honey hanging from a ledge.</summary>
    public static Shape Drips(float left, float right, float y, int count, Dice d) =>
        Many(count, i =>
        {
            var x = left + (right - left) * (i + 0.5f) / count + d.Near(0, 6);
            var length = d.Between(10, 34);
            return Box(x - 4, y - 2, 8, length, 4) | Circle(x, y + length, 7);
        });
}
