namespace Tavorin.Pictures.Motifs;

/// <summary>The colours and touches that the things of the bayou share: moss, cypress bark, tin and the folk of the swamp.</summary>
internal static class BayouKit
{
    public static readonly Colour
        Moss = 0xA7B58E, CypressBark = 0x8A6A58, Tin = 0xA8B4BE, Rust = 0xB8643C, Crawdad = 0xD8462E, Swamp = 0x4E6B4A,
        Olive = 0x7D9A4A, Cane = 0xD9B56A, Bayberry = 0x6A3E8E, Tabasco = 0xC8302A;

    public static readonly IReadOnlyList<Colour> Skins = [Peach, Wood.Lighter(0.1f), Bark.Lighter(0.15f), Bark, Peach.Mix(Wood, 0.4f)];

    public static readonly IReadOnlyList<Colour> Hairs = [Ink.Lighter(0.1f), Bark.Darker(0.2f), Steel.Lighter(0.2f), Brick.Darker(0.2f), Bark];

    /// <summary>Strands of moss hanging from a point, swaying in the finished picture as they do in the warm air.</summary>
    public static void MossDrape(this Pen p, float x, float y, float length, float width, Colour? tint = null)
    {
        var d = p.Dice;
        var moss = tint ?? Moss;
        var strands = Many(7, i =>
        {
            var (dx, reach) = (x - width / 2 + i * width / 6 + d.Near(0, 4), length * d.Between(0.55f, 1));
            return Leaf(dx, y, dx + d.Near(0, 8), y + reach, width / 7 + 2, d.Near(0, 3));
        });
        p.Fill(strands, moss.Darker(0.1f)).With(strands.Moved(2, 6), moss.Darker(0.3f).Alpha(0.5f));
    }

    /// <summary>A straight segment as a sliver of area, so that several can be joined with <c>|</c> and still be stroked.</summary>
    public static Shape Seg(params float[] points) => Line(points).Thick(0.5f);

    /// <summary>A plain round face with a smile, for the people of the bayou.</summary>
    public static void BayouFace(this Pen p, float x, float y, Colour skin, float radius = 28)
    {
        using var head = p.At(x, y, 0, radius / 28);
        p.Fill(Circle(0, 0, 28), skin).Shade(0.16f);
        p.Fill(Circle(-8, -3, 3.4f) | Circle(12, -3, 3.4f), Ink).With(Circle(-7, -4.4f, 1.1f) | Circle(13, -4.4f, 1.1f), White.Exact);
        p.Stroke("M-4 9Q4 16 12 9", Brick.Darker(0.2f), 3);
        p.Fill(Circle(-14, 6, 5) | Circle(20, 6, 5), Coral.Alpha(0.35f));
    }

    /// <summary>Two legs standing, from a hem at <paramref name="hem"/> to boots on y = 0.</summary>
    public static void StandingLegs(this Pen p, float hem, Colour trousers, Colour boots, float spread = 14)
    {
        foreach (var x in new[] { -spread, spread })
        {
            p.Fill(Curve(x, hem, x * 1.1f, hem * 0.5f, x * 1.2f, -10).Limb(22, 19), trousers).Round(0.2f);
            p.Fill(Svg("M-12 0V-16Q-12-22 0-22Q14-22 20-8L22 0Z").Moved(x * 1.2f, 0), boots).Shine(0.2f);
        }
    }

    /// <summary>A dark ring of water round whatever stands in it, with a glint of ripple.</summary>
    public static void Wade(this Pen p, float radius)
    {
        p.Fill(Oval(0, 2, radius, radius * 0.2f), p.Palette.Shadow.Exact.Alpha(0.25f));
        p.Stroke(Svg("M-1 0Q-0.5 0.12 0 0Q0.5 0.12 1 0").Scaled(radius, radius), White.Alpha(0.45f), Math.Max(2, radius * 0.05f));
    }
}
