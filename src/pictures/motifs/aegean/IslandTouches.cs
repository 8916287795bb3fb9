namespace Tavorin.Pictures.Motifs;

/// <summary>The colours of the island and the touches its people and houses share.</summary>
internal static class IslandTouches
{
    public static readonly Colour
        Whitewash = 0xFBFAF6, Chalk = 0xE9EEF2, Cobalt = 0x1F5FB8, Aegean = 0x2E86D0, Shutter = 0x2A9FB8, Ochre = 0xE5A23C,
        Terracotta = 0xC8643C, Olive = 0x8A9A5B, OliveDark = 0x56683E, Marble = 0xF2EEE6, AegeanBougainvillea = 0xD8327E,
        Lemon = 0xF7D733, Widow = 0x2E2A38, Sponge = 0xD89A4A;

    /// <summary>The paints of boats and doors, strong enough to read from across the harbour.</summary>
    public static readonly IReadOnlyList<Colour> Paints = [Cobalt, Aegean, Red, Gold, Teal, Green, Coral, Shutter];

    public static readonly IReadOnlyList<Colour> Skins = [Peach, Peach.Mix(Wood, 0.3f), Wood.Lighter(0.2f), Bark.Lighter(0.25f), Peach.Lighter(0.2f)];

    public static readonly IReadOnlyList<Colour> Hairs = [Ink.Lighter(0.1f), Bark, Bark.Darker(0.3f), Steel.Lighter(0.3f), Wood.Darker(0.2f)];

    /// <summary>Two legs in trousers or under a skirt, from the hip at <paramref name="hip"/> down to shoes on y = 0.</summary>
    public static void IslandLegs(this Pen p, float hip, Colour cloth, Colour shoes, float stride = 0, bool skirt = false, Colour? skin = null)
    {
        foreach (var (x, swing) in new[] { (-15f, -stride), (15f, stride) })
        {
            p.Fill(Curve(x, hip, x + swing * 0.4f, hip * 0.5f, x + swing, -8).Limb(24, 18), skirt ? skin ?? Peach : cloth).Round(0.2f);
            p.Fill(Svg("M-11 0V-12Q-11-18 0-18Q14-18 20-6L22 0Z").Moved(x + swing, 0), shoes).Shine(0.2f);
        }

        if (skirt)
        {
            p.Fill(Svg(FormattableString.Invariant($"M-30 {hip - 20}H30L46 {hip * 0.22f}Q0 {hip * 0.14f}-46 {hip * 0.22f}Z")), cloth).Lines(Many(4, i => Line(-24 + i * 16, hip, -34 + i * 22, hip * 0.25f)), cloth.Darker(0.15f), 3).Shade(0.16f);
        }
    }

    /// <summary>A body from the shoulders to the hips, a little wider at the shoulders.</summary>
    public static Pen.Patch IslandBody(this Pen p, float shoulder, float hip, Colour cloth, float width = 80) =>
        p.Fill(Svg(FormattableString.Invariant($"M{-width / 2} {shoulder + 14}Q{-width / 2} {shoulder} {-width / 2 + 16} {shoulder}H{width / 2 - 16}Q{width / 2} {shoulder} {width / 2} {shoulder + 14}L{width / 2 - 6} {hip}H{-width / 2 + 6}Z")), cloth);

    /// <summary>An arm in a sleeve, from the shoulder through the elbow to a hand.</summary>
    public static void IslandArm(this Pen p, float x0, float y0, float x1, float y1, float x2, float y2, Colour sleeve, Colour skin)
    {
        p.Fill(Curve(x0, y0, x1, y1, x2, y2).Limb(22, 17), sleeve).Shade(0.2f);
        p.Fill(Circle(x2, y2, 10), skin);
    }

    /// <summary>A head looking right, with hair or a hat: 0 bare, 1 fisherman's cap, 2 headscarf, 3 straw hat, 4 a bright kerchief knotted on top.</summary>
    public static void IslandHead(this Pen p, float x, float y, Colour skin, Colour hair, int hat = 0, bool beard = false, Colour? cover = null)
    {
        var d = p.Dice;
        using var head = p.At(x, y, d.Near(0, 5));
        var cloth = cover ?? hair;
        if (hat == 2)
        {
            p.Fill(Svg("M-36-6C-40-46 36-50 36-8L30 26Q0 34-30 28Z"), cloth).Shade(0.2f);
        }
        else
        {
            p.Fill(Puff(-4, -8, 32, 28, 7, d), hair);
        }

        p.Fill(Box(-10, 22, 20, 14, 4), skin.Darker(0.12f));
        p.Fill(Oval(2, 2, 27, 29) | Circle(28, 4, 5), skin).Shade(0.12f);
        p.Fill(Circle(10, -2, 3.4f) | Circle(23, -2, 3), Ink.Darker());
        p.Stroke("M10 14Q17 19 24 13", Brick, 2.4f);
        p.Fill(Circle(8, 10, 6), Coral.Alpha(0.4f));
        if (beard)
        {
            p.Fill("M-16 6C-18 34 8 44 26 32C30 24 28 16 24 12Q6 20-16 6Z", hair).Shade(0.2f);
        }

        switch (hat)
        {
            case 1:
                p.Fill("M-28-4C-30-34 24-36 28-12L40-6Q6-14-28-4Z", cloth).Lines("M-26-8Q0-14 28-10", cloth.Lighter(0.3f), 3).Shine(0.12f);
                break;
            case 2:
                p.Fill(Svg("M-30-6C-30-40 34-42 32-8Q0-22-30-6Z"), cloth).Lines("M-28-10Q0-26 30-12", cloth.Lighter(0.3f), 3).Shade(0.2f);
                break;
            case 3:
                p.Fill("M-52-10Q0-28 56-12Q24 0-52-10Z", Straw).Shade(0.2f);
                p.Fill("M-28-14Q-26-44 2-46Q28-44 30-16Z", Straw).With(Box(-30, -22, 60, 8), cloth).Shade(0.2f);
                break;
            case 4:
                p.Fill("M-30-4C-32-34 30-36 30-6Q0-18-30-4Z", cloth).With(Many(5, i => Circle(-20 + i * 11, -16, 3)), White).Shade(0.2f);
                p.Fill(Leaf(0, -28, -14, -46, 8) | Leaf(0, -28, 14, -46, 8), cloth);
                break;
        }
    }

    /// <summary>A blue wooden chair of a village café, with a rush seat, standing on y = 0 at <paramref name="x"/>.</summary>
    public static void CafeChair(this Pen p, float x, float scale, Colour paint)
    {
        using var chair = p.At(x, 0, 0, scale);
        p.Stroke("M-30 0V-70M30 0V-70M-30-140V-70M-30-120H-6M-30-96H-6", paint, 8);
        p.Fill(Box(-38, -74, 76, 12, 4), Straw).Lines(Many(6, i => Line(-34 + i * 13, -74, -30 + i * 13, -62)), Wood, 2);
    }
}
