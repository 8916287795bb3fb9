namespace Tavorin.Pictures.Motifs;

/// <summary>The colours of the northern hills and the kilted figure that many of its motifs share.</summary>
internal static class HighlandKit
{
    public static readonly Colour Heath = 0x9A5FA8, Peat = 0x5A3E30, Ginger = 0xC4662E, Whitewash = 0xF4F1EA, Thatch = 0xA8844E, Granite = 0x8C8FA0, Lichen = 0xD8C45A, Skin = 0xF2C4A0;

    /// <summary>The ground colours of tartan: red, green, blue and the hunting browns.</summary>
    public static readonly IReadOnlyList<Colour> Tartans = [0xB8323F, 0x2F6B4E, 0x2C3E78, 0x7A4A2E, 0x4A3A78, 0xC0602A];

    /// <summary>Dyed wool for jumpers, shawls and bonnets.</summary>
    public static readonly IReadOnlyList<Colour> Wools = [0x2C3E78, 0x2F6B4E, 0xB8323F, 0xC0602A, 0x5A3E6E, 0x3A7A8A, 0x8A3A3A];

    /// <summary>Fills a shape with a tartan: its ground, broad bands of a darker sett and thin lines of a bright one.</summary>
    public static Pen.Patch Tartan(this Pen p, Shape shape, Colour ground, float scale = 1)
    {
        var box = shape.Bounds;
        var (dark, bright) = (ground.Darker(0.4f), p.Dice.Pick(Gold, Lemon, White, Red, Azure));
        var (across, down) = ((int)(box.Width / (18 * scale)) + 2, (int)(box.Height / (18 * scale)) + 2);
        return p.Fill(shape, ground)
            .With(Many(across, i => Box(box.Left + i * 18 * scale, box.Top - 4, 7 * scale, box.Height + 8)), dark.Alpha(0.6f))
            .With(Many(down, i => Box(box.Left - 4, box.Top + i * 18 * scale, box.Width + 8, 7 * scale)), dark.Alpha(0.6f))
            .With(Many(across, i => Box(box.Left + 11 * scale + i * 18 * scale, box.Top - 4, 1.6f * scale, box.Height + 8)), bright.Alpha(0.7f));
    }

    /// <summary>
    /// A figure about 200 tall with the feet at the origin, facing right, in a kilt or a long skirt. The arms reach
    /// from the shoulders to the hands at <paramref name="far"/> and <paramref name="near"/>.
    /// </summary>
    public static void Kiltie(this Pen p, Colour tartan, Colour jacket, (float X, float Y) far, (float X, float Y) near, bool woman = false, Colour? hat = null, bool beard = false)
    {
        var d = p.Dice;
        var hair = d.Pick(0x3A2A24, 0x8A4A2A, 0xC0703A, 0x5A4030, 0xE0B060);
        p.Shadow(46);
        if (woman)
        {
            p.Fill(Box(-14, -30, 10, 26) | Box(6, -30, 10, 26), Skin.Darker(0.1f));
            p.Fill(Oval(-10, -4, 12, 5) | Oval(13, -4, 12, 5), Ink);
            p.Tartan(Poly(-22, -122, 22, -122, 40, -24, -40, -24).Rounded(8), tartan).Shade(0.14f);
        }
        else
        {
            p.Fill(Box(-16, -56, 12, 52, 4) | Box(6, -56, 12, 52, 4), Cream.Darker(0.05f)).With(Box(-18, -58, 38, 8), tartan.Darker(0.2f)).Shade(0.1f);
            p.Fill(Oval(-12, -4, 13, 6) | Oval(14, -4, 13, 6), Ink);
            p.Tartan(Poly(-24, -104, 24, -104, 32, -56, -32, -56).Rounded(4), tartan).Shade(0.14f);
            p.Fill(Box(-2, -96, 16, 20, 5), Bark.Lighter(0.3f)).With(Box(-2, -96, 16, 6), Ink.Lighter(0.3f)).Shade(0.1f);
        }

        p.Fill(Line(-14, -150, far.X, far.Y).Limb(18, 14, 12), jacket.Darker(0.2f));
        p.Fill(Circle(far.X, far.Y, 7), Skin.Darker(0.1f));
        p.Fill(Poly(-22, -156, 22, -156, 26, woman ? -116 : -100, -26, woman ? -116 : -100).Rounded(8), jacket).With(Box(-26, -112, 52, 6), woman ? jacket.Darker(0.2f) : Ink.Lighter(0.2f)).Shade(0.14f);
        p.Fill(Line(12, -150, near.X, near.Y).Limb(18, 14, 12), jacket).Shade(0.1f);
        p.Fill(Circle(near.X, near.Y, 7), Skin);
        p.Fill(Circle(2, -174, 18), Skin).With(Oval(12, -168, 5, 4), Coral.Alpha(0.4f)).Shade(0.1f);
        if (beard)
        {
            p.Fill(Svg("M-14-172Q-10-144 6-146Q20-148 20-164Q10-160 2-162Q-6-160-14-172Z"), hair).Shade(0.1f);
        }

        p.Eye(10, -176, 2.4f);
        if (woman)
        {
            p.Fill(Leaf(-14, -184, -22, -138, 10) | Circle(-4, -184, 17) - Box(2, -180, 30, 30), hair);
        }
        else
        {
            p.Fill(Circle(-4, -182, 16) - Box(0, -182, 30, 30), hair);
        }

        if (hat is { } bonnet)
        {
            p.Fill(Oval(0, -192, 22, 8) | Oval(-2, -198, 18, 9), bonnet).With(Box(-22, -194, 44, 4), Red.Mix(White, 0.1f)).Shade(0.12f);
            p.Fill(Circle(-2, -208, 5), Red);
        }
    }
}
