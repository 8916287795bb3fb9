namespace Tavorin.Pictures.Motifs;

/// <summary>What the crew share: their faces, hats, limbs and stripes, so that any two of them belong on one ship.</summary>
internal static class Buccaneers
{
    public static readonly IReadOnlyList<Colour> Skins = [Peach, Peach.Lighter(0.25f), Wood.Lighter(0.15f), Bark.Lighter(0.2f), Peach.Mix(Wood, 0.4f)];

    public static readonly IReadOnlyList<Colour> Hairs = [Bark, Ink.Lighter(0.1f), Gold.Darker(0.1f), Brick, Wood.Darker(0.2f), Steel.Lighter(0.3f)];

    /// <summary>Sun-bleached canvas and tarred hemp.</summary>
    public static readonly Colour Canvas = 0xF3E6C8, Tar = 0x3A2E3A, Rope = 0xD9B27A;

    /// <summary>A round face with rosy cheeks and a grin, and an eyepatch or a beard if asked.</summary>
    public static void Face(this Pen p, float x, float y, Colour skin, float radius = 30, bool patch = false, Colour? beard = null)
    {
        using var head = p.At(x, y, 0, radius / 30);
        p.Fill(Circle(0, 0, 30), skin).Shade(0.14f);
        if (beard is { } hair)
        {
            p.Fill("M-28 2Q-30 40 0 44Q30 40 28 2Q20 16 0 16Q-20 16-28 2Z", hair).Shade(0.2f);
            p.Fill("M-14 12Q0 4 14 12Q16 18 8 16Q0 12-8 16Q-16 18-14 12Z", hair.Darker(0.15f));
        }

        p.Fill(Circle(12, -4, 3.6f), Ink).With(Circle(13, -5.5f, 1.2f), White.Exact);
        if (patch)
        {
            p.Stroke("M-30-14L16-8", Ink, 2.4f);
            p.Fill(Oval(-9, -4, 8, 7), Ink);
        }
        else
        {
            p.Fill(Circle(-10, -4, 3.6f), Ink).With(Circle(-9, -5.5f, 1.2f), White.Exact);
        }

        p.Fill(Oval(2, 4, 5, 4), skin.Darker(0.15f));
        p.Fill(Svg("M-8 10Q2 22 12 10Q2 14-8 10Z"), Brick.Darker(0.1f));
        p.Fill(Oval(-17, 8, 6, 4) | Oval(19, 8, 6, 4), Coral.Alpha(0.35f));
    }

    /// <summary>A black three-cornered hat, brim upturned, with a white skull on its front.</summary>
    public static void Tricorn(this Pen p, float x, float y, float scale = 1, Colour? trim = null, bool plume = false)
    {
        using var hat = p.At(x, y, 0, scale);
        if (plume)
        {
            p.Fill(Leaf(-10, -24, -62, -50, 12, -6), trim ?? Coral).Shade(0.2f);
        }

        p.Fill("M-42 0Q-50-30-30-36Q0-58 30-36Q50-30 42 0Q0-16-42 0Z", Ink.Lighter(0.08f)).Lines("M-42 0Q0-16 42 0", trim ?? Gold, 4).Shine(0.1f, 0.3f);
        p.Fill(Circle(0, -22, 7), Cream).With(Box(-4, -17, 8, 4), Ink);
        p.Stroke("M-9-10L9-6M-9-6L9-10", Cream, 2.5f);
    }

    /// <summary>A knotted headscarf with its two tails fluttering behind.</summary>
    public static void Bandana(this Pen p, float x, float y, Colour cloth, float scale = 1)
    {
        using var scarf = p.At(x, y, 0, scale);
        p.Fill("M-30-26Q-22-14-36-4L-50 4Q-44-12-40-22Z", cloth.Darker(0.1f));
        p.Fill("M-31-8Q-34-40 0-40Q34-40 31-8Q0-20-31-8Z", cloth).With(Many(5, i => Circle(-18 + i * 9, -26 + i % 2 * 6, 2.6f)), Cream).Shade(0.16f);
    }

    /// <summary>A sleeve from the shoulder, through the elbow, to a hand.</summary>
    public static void Arm(this Pen p, float fromX, float fromY, float elbowX, float elbowY, float handX, float handY, Colour sleeve, Colour skin, float width = 16)
    {
        p.Fill(Curve(fromX, fromY, elbowX, elbowY, handX, handY).Limb(width, width * 0.85f), sleeve).Round(0.2f);
        p.Fill(Circle(handX, handY, width * 0.52f), skin).Shade(0.2f);
    }

    /// <summary>Two legs from the hem to boots or bare feet on y = 0; one may be a wooden peg.</summary>
    public static void Legs(this Pen p, float hem, Colour trousers, Colour boots, float spread = 14, bool pegged = false)
    {
        foreach (var (x, swing, peg) in new[] { (-spread, -8f, false), (spread, 6f, pegged) })
        {
            if (peg)
            {
                p.Fill(Curve(x, hem, x + swing * 0.3f, hem * 0.55f).Limb(22, 19), trousers).Round(0.2f);
                p.Fill(Poly(x + swing * 0.3f - 6, hem * 0.55f, x + swing * 0.3f + 6, hem * 0.55f, x + swing + 3, 0, x + swing - 3, 0).Rounded(2), Wood).Round();
                continue;
            }

            p.Fill(Curve(x, hem, x + swing * 0.4f, hem * 0.5f, x + swing, -10).Limb(22, 18), trousers).Round(0.2f);
            p.Fill(Svg("M-11 0V-26Q-11-32 0-32Q10-32 10-22Q22-16 24 0Z").Moved(x + swing, 0), boots).Shine(0.2f);
        }
    }

    /// <summary>Sailor's stripes across a shirt.</summary>
    public static Shape Stripes(float top, float bottom, float gap = 14) => Many((int)((bottom - top) / gap) + 1, i => Box(-80, top + i * gap, 160, gap * 0.45f));
}
