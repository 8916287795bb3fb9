namespace Tavorin.Pictures.Motifs;

/// <summary>How a figure in the museum is proportioned: a grown-up, or a child with a larger head for its height.</summary>
internal readonly record struct Stature(float Hip, float Shoulder, float Head, float Radius, float Width)
{
    public static Stature Grown => new(-130, -250, -296, 36, 44);

    public static Stature Young => new(-80, -160, -204, 40, 34);
}

/// <summary>The one body that every visitor, guard and guide of the museum is dressed and posed on.</summary>
internal static class Gallerygoers
{
    public static Colour Skin(Dice d) => d.Pick<Colour>(Peach, 0xEAB48E, 0xC8865E, 0x9A5E3E, 0x6E4232);

    public static Colour Hair(Dice d) => d.Pick<Colour>(Bark, Ink.Lighter(0.1f), Orange.Darker(0.2f), Gold.Darker(0.15f), 0x4A3028);

    /// <summary>
    /// A figure standing at the origin. Each arm runs from its shoulder through the points given, elbow then hand,
    /// and a hand is drawn at its end. Returns the skin, for hands drawn over props.
    /// </summary>
    public static Colour Figure(Pen p, Stature s, Colour top, Colour legs, float[] left, float[] right, bool skirt = false, int hair = -1)
    {
        var d = p.Dice;
        var (skin, locks) = (Skin(d), Hair(d));
        var w = s.Width;
        p.Shadow(w * 1.8f);
        p.Fill(Box(-w * 0.8f, s.Hip - 10, w * 0.72f, -s.Hip + 4, w * 0.3f) | Box(w * 0.08f, s.Hip - 10, w * 0.72f, -s.Hip + 4, w * 0.3f), legs).Round(0.25f);
        p.Fill(Oval(-w * 0.5f, -6, w * 0.5f, w * 0.22f) | Oval(w * 0.5f, -6, w * 0.5f, w * 0.22f), Ink.Lighter(0.05f)).Shine(0.2f);
        var torso = skirt
            ? Poly(-w, s.Shoulder, w, s.Shoulder, w * 1.4f, s.Hip + 30, -w * 1.4f, s.Hip + 30).Rounded(w * 0.3f)
            : Box(-w, s.Shoulder, w * 2, s.Hip - s.Shoulder + 16, w * 0.4f);
        p.Fill(torso, top).With(Box(-w, s.Hip - 8, w * 2, 10), top.Darker(0.2f)).Shade(0.2f);
        var limb = w * 0.56f;
        var arms = Curve([-w + limb * 0.4f, s.Shoulder + limb * 0.5f, .. left]).Limb(limb, limb * 0.8f) | Curve([w - limb * 0.4f, s.Shoulder + limb * 0.5f, .. right]).Limb(limb, limb * 0.8f);
        p.Fill(arms, top.Darker(0.06f)).Shade(0.15f);
        p.Fill(Circle(left[^2], left[^1], limb * 0.5f) | Circle(right[^2], right[^1], limb * 0.5f), skin).Shade(0.2f);
        Head(p, s, skin, locks, hair < 0 ? d.Count(0, 3) : hair);
        return skin;
    }

    /// <summary>A smiling head above the shoulders, with one of four ways of wearing the hair.</summary>
    public static void Head(Pen p, Stature s, Colour skin, Colour locks, int hair)
    {
        var (r, y) = (s.Radius, s.Head);
        p.Fill(Box(-r * 0.34f, y + r * 0.6f, r * 0.68f, s.Shoulder - y - r * 0.5f), skin.Darker(0.12f));
        if (hair == 2)
        {
            p.Fill(Circle(r * 0.9f, y - r * 0.2f, r * 0.42f) | Leaf(r * 0.9f, y, r * 1.25f, y + r * 1.3f, r * 0.5f), locks).Shade(0.2f);
        }

        p.Fill(Oval(0, y, r, r * 1.08f), skin).Shade(0.14f);
        var cap = hair switch
        {
            1 => Svg($"M{-r * 1.08f} {y + r * 0.3f}C{-r * 1.3f} {y - r * 1.5f} {r * 1.3f} {y - r * 1.5f} {r * 1.08f} {y + r * 0.3f}C{r * 0.7f} {y - r * 0.4f} {-r * 0.2f} {y - r * 0.7f} {-r * 1.08f} {y + r * 0.3f}Z"),
            3 => Circle(0, y - r * 1.1f, r * 0.45f) | Svg($"M{-r} {y - r * 0.1f}C{-r * 1.1f} {y - r * 1.3f} {r * 1.1f} {y - r * 1.3f} {r} {y - r * 0.1f}C{r * 0.5f} {y - r * 0.6f} {-r * 0.5f} {y - r * 0.6f} {-r} {y - r * 0.1f}Z"),
            _ => Svg($"M{-r * 1.04f} {y - r * 0.1f}C{-r * 1.1f} {y - r * 1.4f} {r * 1.1f} {y - r * 1.4f} {r * 1.04f} {y - r * 0.1f}C{r * 0.6f} {y - r * 0.55f} {-r * 0.6f} {y - r * 0.55f} {-r * 1.04f} {y - r * 0.1f}Z"),
        };
        p.Fill(cap, locks).Shade(0.2f);
        p.Eye(-r * 0.38f, y + r * 0.05f, r * 0.13f);
        p.Eye(r * 0.38f, y + r * 0.05f, r * 0.13f);
        p.Fill(Circle(-r * 0.62f, y + r * 0.42f, r * 0.18f) | Circle(r * 0.62f, y + r * 0.42f, r * 0.18f), Coral.Alpha(0.45f));
        p.Stroke(Curve(-r * 0.3f, y + r * 0.45f, 0, y + r * 0.66f, r * 0.3f, y + r * 0.45f), Bark, r * 0.08f);
    }
}
