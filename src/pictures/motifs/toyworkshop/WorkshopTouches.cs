namespace Tavorin.Pictures.Motifs;

/// <summary>Touches that the things of the toy workshop share.</summary>
internal static class WorkshopTouches
{
    public static readonly Colour Holly = 0x2E8A57, Berry = 0xD93A3A, Fur = 0xFFF8EE, Pine = 0x2F6E55;

    /// <summary>The red, green and gold of the season, in some order.</summary>
    public static (Colour Coat, Colour Hat, Colour Trim) Livery(this Pen p) => p.Dice.Pick(
        (Red, Holly, Gold), (Holly, Red, Gold), (Forest, Red, Lemon), (Red, Forest, Cream), (Teal.Darker(0.1f), Red, Gold), (Holly, Gold, Red));

    /// <summary>A sprig of two holly leaves and three berries about a point.</summary>
    public static void HollySprig(this Pen p, float x, float y, float scale = 1)
    {
        var leaf = Svg("M0 0C6-4 8-10 14-10C14-4 20-2 22 2C16 2 14 8 8 8C8 4 4 2 0 0Z").Scaled(scale * 1.4f);
        p.Fill(leaf.Moved(x, y) | leaf.Scaled(-1, 1).Moved(x, y), Holly).Shine(0.1f, 0.3f);
        p.Fill(Many(3, i => Circle(x + (i - 1) * 5 * scale, y - 2 * scale + i % 2 * 4 * scale, 4.5f * scale)), Berry).Shine(0.2f, 0.5f);
    }

    /// <summary>A little round sleigh bell.</summary>
    public static void Jingle(this Pen p, float x, float y, float radius) =>
        p.Fill(Circle(x, y, radius), Gold).With(Box(x - radius, y + radius * 0.1f, radius * 2, radius * 0.22f), Wood.Darker(0.2f)).With(Circle(x, y + radius * 0.5f, radius * 0.22f), Bark).Model();

    /// <summary>Red and white stripes round a stroked line, as on a candy cane.</summary>
    public static void CandyStripe(this Pen p, Shape spine, float width, Colour stripe)
    {
        var body = spine.Thick(width);
        p.Fill(body, White).With(spine.Studded(Math.Max(4, (int)(Length(spine) / (width * 0.9f))), _ => Box(-width, -width * 0.22f, width * 2, width * 0.44f).Turned(35)), stripe).Round(0.25f);
    }

    /// <summary>Snow that has settled along a ledge, with icicles below it.</summary>
    public static void SnowCap(this Pen p, Shape ledge, float depth, int icicles = 0)
    {
        p.Stroke(ledge, Down(White, White, 0xD5E3F7), depth);
        if (icicles > 0)
        {
            var stations = ledge.Stations(icicles + 2);
            p.Fill(Many(icicles, i => Poly(-4, 0, 4, 0, 0, 14 + i * 7 % 13).Moved(stations[i + 1].X, stations[i + 1].Y + depth * 0.4f)), 0xDDF2FF);
        }
    }

    /// <summary>A small candle flame that flickers in the finished picture.</summary>
    public static void WickFlame(this Pen p, float x, float y, float height)
    {
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(x, y - height * 0.5f, height * 2.6f, Lamplight, 0.5f);
            p.Fill(Leaf(x, y, x, y - height, height * 0.32f), Gold.Exact).With(Leaf(x, y, x, y - height * 0.55f, height * 0.16f), Cream.Exact);
        }
    }

    private static float Length(Shape spine)
    {
        using var measure = new SKPathMeasure(spine.Path, false, 1);
        return measure.Length;
    }
}
