/*
 * Paints a window as seen from inside a room, and the daylight it throws. Casement calls Outlook
 * first to paint sky, hills and motifs in the shape of the opening, then lands a ledge region and
 * paints bars, frame and sill over that view with the ledge's pen. The caller gets the ledge
 * region back to stand things on. Sunpatch works apart from these, on a floor region that already
 * exists.
 */
namespace Tavorin.Pictures;

/// <summary>Windows seen from within, and the country beyond them.</summary>
internal static class Casements
{
    /// <summary>A window with a view and glazing bars. The region is its sill, to stand things on.</summary>
    public static Region Casement(this Scene scene, Shape opening, int columns = 2, int rows = 2, bool sill = true)
    {
        var box = opening.Bounds;
        Outlook(scene, opening, bare: sill);

        // The ledge is landed even when sill is false, because its pen paints the frame and its
        // region is the result; only the painting of the ledge is skipped.
        var ledge = Box(box.Left - 40, box.Bottom, box.Width + 80, 24, 6);
        var frame = scene.Land(ledge);
        var p = frame.Pen;
        // The first columns - 1 shapes are uprights and the rest are crossbars. Dividing by rows +
        // 0.4 leaves the bottom row of panes taller: with two rows the crossbar sits at 1 / 2.4,
        // about 42% of the way down.
        var bars = Many(columns + rows - 2, i => i < columns - 1
            ? Box(box.Left + box.Width * (i + 1) / columns - 5, box.Top, 10, box.Height)
            : Box(box.Left, box.Top + box.Height * (i - columns + 2) / (rows + 0.4f) - 5, box.Width, 10));
        // The fill is fully transparent, so the view stays visible while the shadow line and the
        // bars are chained onto it.
        p.Fill(opening, White.Alpha(0)).Lines(opening.Moved(5, 7), scene.Palette.Shadow.Exact.Alpha(0.25f), 30).With(bars, Cream);
        p.Stroke(opening, Down(Cream, Cream.Darker(0.1f)), 26).Lines(opening, Straw.Alpha(0.5f), 3);
        if (sill)
        {
            p.Fill(ledge.Moved(6, 14), scene.Palette.Shadow.Exact.Alpha(0.22f));
            p.Fill(ledge, Cream).Shade(0.5f);
        }

        return frame.Columns(box.Left - 20, box.Right + 20);
    }

    /// <summary>Lets a slant of daylight fall across a floor or a table from its far edge.</summary>
    public static void Sunpatch(this Region floor, float left, float width, float depth)
    {
        var (top, sun) = (floor.Bounds.Top + 24, floor.Pen.Palette.Sun.Exact);
        // Each pane slants right by 0.6 of the depth and widens from 0.46 to 0.54 of the width.
        // For width 200 and depth 100 it spans 0 to 92 at the top and 72 to 180 at the foot.
        var pane = Poly(0, 0, width * 0.46f, 0, width * 0.6f + depth * 0.6f, depth, depth * 0.6f + width * 0.06f, depth);
        floor.Pen.Fill(Many(2, i => pane.Moved(left + i * width * 0.58f, top)), Down(sun.Alpha(floor.Pen.Palette.IsDark ? 0.14f : 0.36f), sun.Alpha(0.04f)));
    }

    /// <param name="bare">Leaves the fields empty, for whatever stands on the sill to show against.</param>
    private static void Outlook(Scene scene, Shape opening, bool bare)
    {
        var (view, box, palette, d) = (scene.Land(opening), opening.Bounds, scene.Palette, scene.Dice);
        // Motif sizes follow the shorter side, so a tall or wide opening does not swell them.
        var (p, unit) = (view.Pen, Math.Min(box.Width, box.Height));
        var grass = palette.Grass.Mix(palette.Haze, palette.IsDark ? 0.45f : 0.12f).Exact;
        var glass = p.Fill(opening, Down(palette.Zenith.Exact, palette.Sky.Exact, palette.Glow.Exact, palette.Glow.Exact));
        if (palette.IsDark)
        {
            glass.With(Grounds.Specks(d, box, 50, 1.8f), Cream.Exact);
        }

        glass.With(Below(X(0), Y(0.68f), X(0.2f), Y(0.6f), X(0.5f), Y(0.68f), X(0.8f), Y(0.57f), X(1), Y(0.62f)), palette.Haze.Exact)
            .With(Below(X(0), Y(0.72f), X(0.3f), Y(0.76f), X(0.7f), Y(0.69f), X(1), Y(0.73f)), grass.Mix(palette.Haze, 0.4f))
            .With(Many(9, i => Oval(X(0.05f + i * 0.11f), Y(0.735f + i % 3 * 0.012f), unit * 0.022f, unit * d.Between(0.03f, 0.06f))), grass.Darker(0.25f))
            .With(Below(X(0), Y(0.79f), X(0.3f), Y(0.78f), X(0.7f), Y(0.86f), X(1), Y(0.84f)), Down(grass, grass.Darker()));

        var outside = view.Hazy(palette.IsDark ? 0.3f : 0.08f);
        // A greater SunHeight lifts the disc: 0.5 puts it 35% of the way down the opening.
        view.Put(palette.IsDark ? new Moon() : new Sun(), X(0.3f), Y(0.5f - palette.SunHeight * 0.3f), unit * 0.2f);
        outside.Put(new Cloud(), X(0.7f), Y(0.27f), unit * 0.3f);
        if (unit > 300)
        {
            outside.Put(new HotAirBalloon(), X(0.66f), Y(0.46f), unit * 0.19f);
        }

        if (!bare)
        {
            outside.Put(new Cottage(), X(0.72f), Y(0.79f), unit * 0.24f);
            outside.Put(d.Pick<Motif>(new Tree(), new Pine()), X(0.24f), Y(0.83f), unit * 0.28f);
        }

        float X(float share) => box.Left + box.Width * share;
        float Y(float share) => box.Top + box.Height * share;
    }
}
