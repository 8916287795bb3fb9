namespace Tavorin.Pictures.Motifs;

/// <summary>What the fjord folk share: dyed wool, braids and helms, so that any two of them belong to one village.</summary>
internal static class FjordFolk
{
    /// <summary>Madder, woad, weld and lichen: the dyes of their tunics and cloaks.</summary>
    public static readonly IReadOnlyList<Colour> Dyes = [Red, Blue, Forest.Lighter(0.1f), Gold.Darker(0.1f), Teal, Plum, Brick, Navy.Lighter(0.15f)];

    public static readonly IReadOnlyList<Colour> Hairs = [Gold, Brick, Straw.Darker(0.1f), Bark, Orange.Darker(0.2f), Cream.Darker(0.15f)];

    /// <summary>Fleece, fur and undyed wool.</summary>
    public static readonly Colour Fleece = 0xEDE3D0, Fur = 0x8A6A52, Iron = 0x7E8A9E;

    /// <summary>A woven band of little diamonds along a hem.</summary>
    public static Shape Band(float left, float top, float width, float height) =>
        Many((int)(width / height) + 1, i => Poly(left + i * height, top + height / 2, left + i * height + height / 2, top, left + (i + 1) * height, top + height / 2, left + i * height + height / 2, top + height));

    /// <summary>A round iron helm with a nose guard, and the little curled horns of a storybook if asked.</summary>
    public static void Helm(this Pen p, float x, float y, float scale = 1, bool horns = false, Colour? band = null)
    {
        using var helm = p.At(x, y, 0, scale);
        if (horns)
        {
            p.Fill(Curve(-26, -12, -46, -20, -54, -46).Limb(14, 10, 4) | Curve(26, -12, 46, -20, 54, -46).Limb(14, 10, 4), Cream.Darker(0.05f)).Shade(0.25f);
        }

        p.Fill("M-32 4Q-34-38 0-40Q34-38 32 4Z", Iron).With(Box(-34, -4, 68, 10, 4), band ?? Gold.Darker(0.1f)).Lines("M0-40V-4", Iron.Darker(0.25f), 3).Model();
        p.Fill(Box(-4, 2, 8, 18, 3), Iron.Darker(0.1f));
    }

    /// <summary>Two long braids falling over the shoulders, tied with a ribbon.</summary>
    public static void Braids(this Pen p, float x, float y, Colour hair, float length = 60, Colour? tie = null)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var braid = Line(x + side * 26, y, x + side * 30, y + length);
            p.Fill(braid.Studded(6, i => Oval(0, 0, 8, 7)), hair).Shade(0.25f);
            p.Fill(Circle(x + side * 30, y + length + 4, 5), tie ?? Red);
        }
    }
}
