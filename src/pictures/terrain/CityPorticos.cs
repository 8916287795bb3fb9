/*
 * Builds a columned public building as two regions, the front first and then the steps at its
 * foot. The front is painted from back to front, so the columns stand before the dark wall and its
 * arches. The caller gets the steps back, not the building, so what it places next belongs to
 * them.
 */
namespace Tavorin.Pictures;

/// <summary>The grand public buildings of a city.</summary>
internal static class CityPorticos
{
    /// <summary>The columned front of a great library or museum under its pediment, with broad steps down to the plaza at <paramref name="foot"/>.</summary>
    public static Region Portico(this Scene scene, float left, float right, float top, float foot)
    {
        var d = scene.Dice;
        var stone = d.Pick<Colour>(0xE8D8BC, 0xDCCFC0, 0xE6D2B0);
        // The pediment takes 120 below top and the steps 200 above foot: top 100 and foot 900
        // leave a wall from 220 to 700. The arches are 180 high, so foot must lie more than 500
        // below top to keep wall above them.
        var (mid, eave, stylobate) = ((left + right) / 2, top + 120, foot - 200);
        var columns = 6;
        var span = (right - left - 80) / (columns - 1);
        var front = scene.Land(Poly(left - 20, eave, mid, top, right + 20, eave, right + 20, stylobate, left - 20, stylobate));
        var p = front.Pen;
        p.Fill(Box(left, eave, right - left, stylobate - eave), stone.Darker(0.35f)).With(Many(3, i => Arch(left + 110 + i * (right - left - 220) / 2 - 40, stylobate - 180, 80, 180)), Ink.Lighter(0.15f));
        // For the flutes, i / 3 is the column and i % 3 the groove, so i = 7 is the second groove
        // of the third column.
        p.Fill(Many(columns, i => Box(left + 30 + i * span, eave + 50, 28, stylobate - eave - 60)), Across(stone.Darker(0.1f), stone.Lighter(0.1f), stone.Darker(0.2f)))
            .Lines(Many(columns * 3, i => Line(left + 38 + i / 3 * span + i % 3 * 6, eave + 56, left + 38 + i / 3 * span + i % 3 * 6, stylobate - 12)), stone.Darker(0.25f).Alpha(0.5f), 2);
        p.Fill(Many(columns, i => Box(left + 22 + i * span, eave + 36, 44, 16, 3) | Box(left + 22 + i * span, stylobate - 16, 44, 16, 3)), stone.Lighter(0.1f)).Shade(0.3f);
        p.Fill(Poly(left - 20, eave, mid, top, right + 20, eave), stone).With(Poly(left + 40, eave - 12, mid, top + 24, right - 40, eave - 12), stone.Darker(0.15f)).Shade(0.2f);
        p.Fill(Box(left - 20, eave, right - left + 40, 34), stone.Lighter(0.05f)).With(Many(30, i => Box(left - 10 + i * (right - left + 20) / 30, eave + 22, 8, 8)), stone.Darker(0.2f)).Shade(0.2f);
        p.Fill(Circle(mid, top + 80, 22), d.Pick(Gold, Teal, Brick)).Shine();
        var steps = scene.Land(Poly(left - 120, stylobate, right + 120, stylobate, right + 320, foot, left - 320, foot));
        // The lines drop 25 and widen by 25 at either end, matching sides that run 200 out over
        // 200 down, so they end on the edges.
        steps.Pen.Fill(steps.Land.Outline, Down(stone.Lighter(0.05f), stone.Darker(0.12f)))
            .Lines(Many(8, i => Line(left - 120 - i * 25, stylobate + i * 25, right + 120 + i * 25, stylobate + i * 25)), stone.Darker(0.3f).Alpha(0.6f), 3).Shade(0.15f);
        return steps;
    }
}
