namespace Tavorin.Pictures;

/// <summary>The grounds of the fire brigade: its quay, its drill yard and the bunting of its days out.</summary>
internal static class BrigadeLands
{
    /// <summary>A stone quay whose edge, with a kerb and a dark face to the water, runs across the picture at <paramref name="top"/>.</summary>
    public static Region FireQuay(this Scene scene, float top, Colour stone)
    {
        var quay = scene.Land(Below(-40, top, 300, top - 8, 700, top + 6, 1064, top));
        var (d, box) = (quay.Pen.Dice, quay.Bounds);
        quay.Pen.Fill(quay.Land.Outline, Down(stone.Lighter(0.3f), stone, stone.Darker(0.2f)))
            .With(Many(40, i => Box(-20 + i % 8 * 140 + i / 8 % 2 * 70, top + 30 + i / 8 * 50, 134, 44, 6)), stone.Lighter(0.15f).Alpha(0.5f))
            .With(Below(-40, top, 300, top - 8, 700, top + 6, 1064, top) - Below(-40, top + 22, 300, top + 14, 700, top + 28, 1064, top + 22), Cream.Alpha(0.75f))
            .With(Specks(d, box, 60, 3), stone.Darker(0.4f).Alpha(0.3f));
        return quay;
    }

    /// <summary>Asphalt with painted bays and a drain, for a yard where engines drill.</summary>
    public static Region DrillYard(this Scene scene, Shape outline, Colour tarmac)
    {
        var yard = scene.Land(outline);
        var (d, box) = (yard.Pen.Dice, yard.Bounds);
        yard.Pen.Fill(outline, Down(tarmac.Lighter(0.2f), tarmac, tarmac.Darker(0.15f)))
            .With(Many(6, i => Poly(100 + i * 170, box.Top + 20, 112 + i * 170, box.Top + 20, 60 + i * 240 - 300, box.Bottom, 40 + i * 240 - 300, box.Bottom)), Lemon.Alpha(0.6f))
            .With(Specks(d, box, 90, 3), tarmac.Lighter(0.4f).Alpha(0.3f));
        return yard;
    }

    /// <summary>Strings of little flags looped across the picture between given heights, painted with the region's pen.</summary>
    public static void Bunting(this Region region, float left, float right, float y, float sag, int flags)
    {
        var d = region.Pen.Dice;
        var line = Curve(left, y, (left + right) / 2, y + sag, right, y);
        region.Pen.Stroke(line, Slate.Lighter(0.2f), 2.5f);
        var stations = line.Stations(flags);
        for (var i = 0; i < flags; i++)
        {
            var (x, sy, _) = stations[i];
            region.Pen.Fill(Poly(x - 12, sy, x + 12, sy, x, sy + 26), d.Pick(BrigadeKit.Engine, Gold, Blue, Teal, White)).Shade(0.2f);
        }
    }

    private static Shape Specks(Dice dice, SKRect box, int count, float radius) => Grounds.Specks(dice, box, count, radius);
}
