namespace Tavorin.Pictures.Motifs;

/// <summary>The colours and touches that the things of the frontier share: weathered boards, red rock, hats and faces.</summary>
internal static class WestTouches
{
    public static readonly Colour
        RedRock = 0xC8603F, Mesa = 0xDB7B4E, Adobe = 0xDDA273, Sage = 0x93AE84, Cactus = 0x4F9A5C, Denim = 0x4A6FA5,
        Leather = 0x9A5A34, Saddle = 0x7A4026, Timber = 0xB07A4C, Weathered = 0x8E6C52, Barn = 0xB8463A, Brass = 0xD9A441,
        Nugget = 0xF4C542, Hide = 0x8A5A3C, Charcoal = 0x3A3038;

    /// <summary>The colours that frontier folk dress in.</summary>
    public static readonly IReadOnlyList<Colour> Shirts = [Red, Denim, Teal, Gold.Darker(0.1f), Coral, Plum, Forest];

    /// <summary>The colours of felt hats.</summary>
    public static readonly IReadOnlyList<Colour> Hats = [Leather, Bark, Ink.Lighter(0.2f), Straw, Wood.Darker(0.1f)];

    public static readonly IReadOnlyList<Colour> Skins = [Peach, Peach.Lighter(0.2f), Wood.Lighter(0.2f), Bark.Lighter(0.25f), Peach.Mix(Wood, 0.4f)];

    /// <summary>Planks laid side by side across a box, each a shade apart, with nail heads.</summary>
    public static Pen.Patch Planked(this Pen.Patch patch, Dice d, SKRect box, Colour wood, float width, bool upright = true)
    {
        var count = (int)((upright ? box.Width : box.Height) / width) + 1;
        for (var i = 0; i < count; i++)
        {
            var tone = wood.Lighter(d.Between(-0.08f, 0.12f));
            var plank = upright ? Box(box.Left + i * width, box.Top, width - 2, box.Height) : Box(box.Left, box.Top + i * width, box.Width, width - 2);
            patch.With(plank, tone);
        }

        return patch.Lines(Many(count, i => upright ? Line(box.Left + i * width - 1, box.Top, box.Left + i * width - 1, box.Bottom) : Line(box.Left, box.Top + i * width - 1, box.Right, box.Top + i * width - 1)), wood.Darker(0.35f), 2);
    }

    /// <summary>A wide-brimmed hat with a dented crown, its brim centred on a point.</summary>
    public static void CowboyHat(this Pen p, float x, float y, float size, Colour felt, float tilt = 0)
    {
        using var hat = p.At(x, y, tilt, size / 60);
        p.Fill("M-60 0Q-50-12-28-10Q0-6 28-10Q50-12 60 0Q40 10 0 8Q-40 10-60 0Z", felt.Darker(0.08f)).Shade(0.2f);
        p.Fill("M-26-6Q-30-40-16-44Q0-34 16-44Q30-40 26-6Q0 0-26-6Z", felt).With(Box(-30, -16, 60, 8), felt.Darker(0.4f)).Shade(0.2f).Shine(0.05f);
    }

    /// <summary>A round face with a smile, looking a little towards the right.</summary>
    public static void FrontierFace(this Pen p, float x, float y, Colour skin, float radius = 26, bool moustache = false)
    {
        using var head = p.At(x, y, 0, radius / 26);
        p.Fill(Circle(0, 0, 26), skin).Shade(0.14f);
        p.Eye(-6, -3, 3.4f);
        p.Eye(12, -3, 3.4f);
        p.Fill(Circle(-14, 8, 5) | Circle(22, 8, 4.5f), Coral.Alpha(0.4f));
        if (moustache)
        {
            p.Fill("M-8 8Q2 2 14 8Q20 12 22 16Q12 12 3 12Q-6 12-12 16Q-10 10-8 8Z", Bark.Darker(0.1f));
        }
        else
        {
            p.Stroke("M-4 10Q4 17 12 10", Brick.Darker(0.2f), 2.5f);
        }
    }

    /// <summary>A knotted neckerchief under the chin.</summary>
    public static void Bandana(this Pen p, float x, float y, Colour colour) =>
        p.Fill(Poly(x - 22, y, x + 22, y, x + 4, y + 22).Rounded(4), colour).With(Circle(x, y + 4, 5), colour.Darker(0.2f)).Shade(0.2f);

    /// <summary>Ridged strata across a shape of rock: paler and darker bands.</summary>
    public static Pen.Patch Strata(this Pen.Patch patch, SKRect box, Colour rock, int bands, Dice d)
    {
        var step = box.Height / bands;
        for (var i = 0; i < bands; i++)
        {
            var y = box.Top + i * step + d.Near(0, step * 0.1f);
            patch.With(Box(box.Left - 20, y, box.Width + 40, step * d.Between(0.25f, 0.5f)), (i % 2 == 0 ? rock.Lighter(0.12f) : rock.Darker(0.1f)).Alpha(0.7f));
        }

        return patch;
    }

    /// <summary>A spoked wheel on its hub, for wagons and coaches.</summary>
    public static void SpokedWheel(this Pen p, float x, float y, float radius, Colour rim, Colour spokes)
    {
        p.Fill(Circle(x, y, radius) - Circle(x, y, radius * 0.8f), rim).Shade(0.2f);
        p.Fill(Many(10, i => Line(x, y, x + MathF.Cos(i * MathF.PI / 5) * radius * 0.82f, y + MathF.Sin(i * MathF.PI / 5) * radius * 0.82f).Thick(radius * 0.08f)), spokes);
        p.Fill(Circle(x, y, radius * 0.18f), rim.Darker(0.2f)).Model();
    }
}
