/*
 * Furnishes a barn in three separate layers: the back wall with its open doors, a beam across it,
 * and a loft to one side. Each method makes its own region, paints it and returns it, and none
 * relies on another having run. A caller should lay the wall first, because it covers the canvas
 * outside the doorway.
 */
namespace Tavorin.Pictures;

/// <summary>The inside of a farm's barn: its plank walls, beams and loft.</summary>
internal static class CroftLands
{
    /// <summary>A wall of upright boards that fills the canvas but for a great doorway, its two doors swung open against it.</summary>
    public static Region CroftBarnWall(this Scene scene, Shape doorway, Colour boards)
    {
        // Cutting the doorway out of the region leaves whatever was laid before to be seen through
        // it.
        var outline = Box(0, 0, Scene.Width, Scene.Height) - doorway;
        var wall = scene.Land(outline);
        var (p, d, box) = (wall.Pen, scene.Dice, doorway.Bounds);
        p.Fill(outline, Down(boards.Lighter(0.08f), boards.Darker(0.28f)))
            .Lines(Rustic.Uprights(-20, 0, Scene.Width + 40, Scene.Height, 24), boards.Darker(0.4f), 4)
            .With(Many(26, _ => Oval(d.Between(0, Scene.Width), d.Between(0, Scene.Height), 5, 9)), boards.Darker(0.45f).Alpha(0.5f))
            .With(Many(12, _ => Box(d.Between(0, Scene.Width), d.Between(0, Scene.Height), 40, 6, 3)), boards.Lighter(0.2f).Alpha(0.35f));
        var door = d.Pick(Red, Brick, Teal.Darker(0.1f), Forest);
        var width = box.Width * 0.42f;
        // The same drawing serves both leaves, with near at the hinge and far at the free edge. A
        // doorway from 300 to 700 gives a width of 168, so the leaves span 132 to 300 and 700 to
        // 868.
        foreach (var (near, far) in new[] { (box.Left, box.Left - width), (box.Right, box.Right + width) })
        {
            // The free edge starts 40 lower and ends 20 higher than the hinge edge, which makes
            // the leaf look swung back at an angle. The braces and rails use these same corners
            // and must change with them.
            var leaf = Poly(near, box.Top + 30, far, box.Top + 70, far, box.Bottom - 20, near, box.Bottom);
            p.Fill(leaf, door).Lines(Many(Line(near, box.Top + 30, far, box.Bottom - 20), Line(far, box.Top + 70, near, box.Bottom)), White, 12)
                .Lines(Many(Line(near, box.Top + 30, far, box.Top + 70), Line(near, box.Bottom, far, box.Bottom - 20), Line(far, box.Top + 70, far, box.Bottom - 20)), White, 16).Shade(0.12f);
        }

        // The frame comes after the doors so that its thick stroke covers their hinge edges.
        p.Stroke(doorway, boards.Darker(0.5f), 30);
        p.Fill(Box(0, 0, Scene.Width, Scene.Height), Outward(White.Alpha(0), White.Alpha(0), scene.Palette.Shadow.Exact.Alpha(0.3f)));
        return wall;
    }

    /// <summary>A squared beam right across the barn, for birds and lanterns; with a post down at either end.</summary>
    public static Region CroftBeam(this Scene scene, float top, float depth, Colour wood)
    {
        var beam = scene.Land(Box(-10, top, Scene.Width + 20, depth));
        // This shadow fades out over 26 below the beam, outside the region's own box, and falls on
        // whatever was painted there before.
        beam.Pen.Fill(Box(-10, top + depth, Scene.Width + 20, 26), Down(scene.Palette.Shadow.Exact.Alpha(0.3f), scene.Palette.Shadow.Exact.Alpha(0)));
        beam.Pen.Fill(beam.Land.Outline, wood).With(Box(-10, top, Scene.Width + 20, depth * 0.3f), wood.Lighter(0.2f)).Lines(Many(6, i => Line(i * 190 + 40, top + depth * 0.5f, i * 190 + 130, top + depth * 0.55f)), wood.Darker(0.3f), 2);
        return beam;
    }

    /// <summary>A boarded hay loft along one side, on posts, with its edge towards the viewer.</summary>
    public static Region CroftLoft(this Scene scene, float left, float right, float top, float floor, Colour wood)
    {
        // The region joins the platform, 40 thick, to a post 26 wide set 60 in from the right end,
        // so floor must lie below top. The platform is painted after the post and hides its upper
        // end.
        var loft = scene.Land(Box(left, top, right - left, 40) | Box(right - 60, top, 26, floor - top));
        var p = loft.Pen;
        p.Fill(Box(left, top + 40, right - left, 30), Down(scene.Palette.Shadow.Exact.Alpha(0.35f), scene.Palette.Shadow.Exact.Alpha(0)));
        p.Fill(Box(right - 60, top, 26, floor - top), wood.Darker(0.15f)).Round();
        p.Fill(Box(left, top, right - left, 40), wood).With(Box(left, top, right - left, 10), wood.Lighter(0.25f)).Lines(Many(5, i => Line(left + i * (right - left) / 5, top + 12, left + i * (right - left) / 5, top + 40)), wood.Darker(0.35f), 3);
        // Straws start 4 below the top edge and their tips end 14, 8 or 2 above it in turn, so the
        // hay looks uneven.
        p.Fill(Many(18, i => Leaf(left + i * (right - left) / 18, top + 4, left + i * (right - left) / 18 + 30, top - 14 + i % 3 * 6, 5)), Straw.Mix(Gold, 0.3f));
        // Narrows the region to a strip 12 deep along the top, stopping 10 short of the post, so
        // that things stand on the boards and not down the post. The loft must be wider than 80
        // for any strip to remain.
        return loft.Rows(top, top + 12).Columns(left + 10, right - 70);
    }
}
