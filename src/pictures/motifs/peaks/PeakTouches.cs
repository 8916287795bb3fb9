namespace Tavorin.Pictures.Motifs;

/// <summary>The colours and shapes that the peaks' buildings, boats and people share.</summary>
internal static class PeakTouches
{
    public static readonly Colour Lacquer = 0xC8403A, Jade = 0x3E9E7E, Tile = 0x3F5F73, Bamboo = 0x9DBA4E, Hat = 0xE2B566, Bronze = 0xB07A3A, Plaster = 0xF2EAD8, Fur = 0x2E2A36;

    /// <summary>Cloth for farmers' and boatmen's clothes: indigo, blue, faded teal.</summary>
    public static readonly IReadOnlyList<Colour> Indigo = [0x34508C, 0x4A6FA8, 0x2F7A86, 0x5A5E9A];

    /// <summary>A tiled roof whose eaves sweep up at both tips, its lower edge at <paramref name="y"/>.</summary>
    public static Shape EavedRoof(float x, float y, float width, float height)
    {
        var (hw, e) = (width / 2, width * 0.06f);
        return Svg(FormattableString.Invariant($"M{x - hw - e} {y - height * 0.35f}Q{x - hw * 0.7f} {y - height * 0.45f} {x - hw * 0.5f} {y - height}L{x + hw * 0.5f} {y - height}Q{x + hw * 0.7f} {y - height * 0.45f} {x + hw + e} {y - height * 0.35f}Q{x + hw * 0.6f} {y + height * 0.08f} {x} {y}Q{x - hw * 0.6f} {y + height * 0.08f} {x - hw - e} {y - height * 0.35f}Z"));
    }

    /// <summary>Fills an eaved roof with rows of tiles and a ridge.</summary>
    public static void Roof(this Pen p, float x, float y, float width, float height, Colour tile)
    {
        p.Fill(EavedRoof(x, y, width, height), Down(tile.Lighter(0.1f), tile.Darker(0.1f)))
            .Lines(Many((int)(width / 14), i => Line(x - width * 0.45f + i * 14, y - height, x - width * 0.6f + i * 14 * 1.12f, y + 4)), tile.Darker(0.3f), 2.5f)
            .With(Box(x - width, y - height * 0.2f, width * 2, height * 0.2f), tile.Darker(0.3f)).Shade(0.3f, 0.2f);
        p.Fill(Box(x - width * 0.28f, y - height - 8, width * 0.56f, 10, 5), tile.Darker(0.3f));
    }

    /// <summary>A conical straw hat, its brim centred on a point.</summary>
    public static void StrawHat(this Pen p, float x, float y, float radius)
    {
        p.Fill(Poly(x - radius, y, x, y - radius * 0.55f, x + radius, y).Rounded(radius * 0.12f), Hat).Lines(Many(3, i => Line(x, y - radius * 0.55f, x + (i - 1) * radius * 0.6f, y)), Hat.Darker(0.2f), 1.5f).Shade(0.3f);
    }

    /// <summary>A round head with a face turned to the right.</summary>
    public static void Face(this Pen p, float x, float y, float radius, Colour skin)
    {
        p.Fill(Circle(x, y, radius), skin).Shade(0.2f);
        p.Eye(x + radius * 0.35f, y - radius * 0.05f, radius * 0.14f);
        p.Fill(Circle(x + radius * 0.55f, y + radius * 0.35f, radius * 0.16f), Coral.Alpha(0.4f));
    }

    /// <summary>A stalk of bamboo with its nodes and a spray of leaves.</summary>
    public static void Cane(this Pen p, Shape spine, float width, Colour green)
    {
        p.Fill(spine.Limb(width, width * 0.8f), green).Lines(spine.Studded(8, _ => Line(-width, 0, width, 0)), green.Darker(0.3f), 2.5f).Round(0.3f);
        var tip = spine.Stations(4);
        p.Fill(Many(3, i => Leaf(tip[i + 1].X, tip[i + 1].Y, tip[i + 1].X + (i % 2 == 0 ? 46 : -40), tip[i + 1].Y + 12, 8, 3)), green.Mix(Forest, 0.4f));
    }
}
