/*
 * Paints a forest in two independent parts: a backdrop of misty trunks and a floor of fallen
 * leaves. The backdrop goes down in ranks from far to near and returns nothing to stand things on,
 * while the floor returns its ground.
 */
namespace Tavorin.Pictures;

/// <summary>The inside of a broad-leaved forest.</summary>
internal static class Woods
{
    /// <summary>Ranks of trunks that fade into the light, under a roof of leaves.</summary>
    public static void MistyTrunks(this Scene scene, float foot)
    {
        var (d, palette) = (scene.Dice, scene.Palette);
        scene.Sky(foot, sun: false).Pen.Glow(480, foot - 260, 560, palette.Sun, 0.59f);
        // Far ranks come first so that nearer ones cover them. Each count must be at least 2,
        // because the trunk spacing divides by count - 1.
        foreach (var (haze, count, girth) in new[] { (0.8f, 11, 0.4f), (0.58f, 7, 0.7f), (0.25f, 2, 1.5f) })
        {
            // The empty path gives the rank no ground of its own; the land is wanted for its pen
            // and haze.
            var p = scene.Land(new Shape(new SKPath()), haze).Pen;
            for (var i = 0; i < count; i++)
            {
                var trunk = Svg("M-44 90Q-24-20-22-380L-110-560L-98-566L-20-450L-16-1100H16L20-540L104-680L114-672L22-480Q24-20 44 90Z");
                p.Fill(trunk.Scaled(girth * d.Pick(-1, 1), d.Near(1, 0.14f)).Moved(d.Near(30 + i * 964f / (count - 1), 26), foot), Bark).Round();
            }

            for (var i = 0; i < 9; i++)
            {
                // The middle puff, i = 4, gets no drop, and those at the sides hang 72 to 200
                // lower, which arches the roof.
                var (leaf, x, y) = (p.Foliage(), i * 128, haze * 230 - 70 + Math.Abs(i - 4) * d.Between(18, 50));
                p.Fill(Puff(x, y, 125, 100, 13, d), leaf).Shade(0.14f, 0.16f).With(Many(12, _ => Leaf(0, 0, 22, 12, 13).Moved(d.Near(x, 100), d.Near(y, 80))), leaf.Lighter(0.3f));
                if (haze > 0.5f)
                {
                    p.Fill(Puff(x, foot, 100, d.Between(50, 150) * haze, 12, d), leaf);
                }
            }

            p.Fill(Many(3, i => Poly(120 + i * 130, 0, 160 + i * 130, 0, 560 + i * 230, foot + 60, 430 + i * 230, foot + 60)), palette.Sun.Exact.Alpha(0.07f));
        }
    }

    /// <summary>Ground under fallen leaves, which grow as they come nearer.</summary>
    public static Region LeafLitter(this Scene scene, Shape outline, Colour earth, float haze = 0)
    {
        var ground = scene.Ground(outline, earth, haze);
        var (d, box, floor) = (ground.Pen.Dice, ground.Bounds, ground.Pen.Fill(outline, White.Alpha(0)));
        foreach (var leaf in scene.Palette.Foliage)
        {
            floor.With(Many(44, _ => Fallen(d.Between(box.Top, box.Bottom))), leaf.Alpha(0.7f));
        }

        return ground;

        // Size depends on the height on the canvas, not within the outline: at y = 600 a leaf is
        // half size.
        Shape Fallen(float y) => Leaf(-15, 0, 15, 0, 12).Turned(d.Near(0, 35)).Scaled(y / 1200).Moved(d.Between(box.Left, box.Right), y);
    }
}
