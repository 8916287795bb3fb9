/*
 * Paints the layers of a forest picture, from a misty backdrop to boughs at the front. Each method
 * takes a land from the scene, paints it through that land's pen and returns the region, so a
 * caller stacks layers by the order of its calls. Sizes and positions vary with the scene's dice,
 * while the greens and browns blend fixed colours with the scene's palette.
 */
namespace Tavorin.Pictures;

/// <summary>The depths, roof and limbs of a tropical forest.</summary>
internal static class Rainforest
{
    /// <summary>Trunks that fade into green mist, crossed by shafts of light.</summary>
    public static Region Understorey(this Scene scene)
    {
        var (d, palette, air) = (scene.Dice, scene.Palette, scene.Land(Box(0, 0, Scene.Width, Scene.Height)));
        var (mist, p) = (palette.Haze, air.Pen);
        p.Fill(air.Land.Outline, Down(mist.Exact, palette.Glow.Exact, mist.Exact, mist.Darker(0.3f).Exact));
        // Thin, pale trunks come first, so that the thick, darker ones of the second pass stand in
        // front of them.
        foreach (var (width, depth) in new[] { (22, 0.14f), (48, 0.34f) })
        {
            var wood = mist.Mix(Forest.Times(palette.Light).Darker(0.2f), depth).Exact;
            // The step grows with the trunk: 22 wide gives gaps of 99 to 154, and 48 wide gives
            // 216 to 336.
            for (var x = d.Between(0, 100); x < Scene.Width; x += width * d.Between(4.5f, 7))
            {
                p.Fill(Curve(x, 1100, d.Near(x, 24), 500, d.Near(x, 50), -40).Limb(width * 1.7f, width, width), wood);
                p.Fill(Curve(x, 460, x + 70, 300, x + 90, 60).Limb(width * 0.6f, width * 0.3f), wood);
                p.Fill(Puff(x, d.Between(60, 260 - width * 2), 170, 90, 14, d), wood);
                p.Stroke(Curve(x - 140, 100, x, d.Between(360, 520), x + 220, 80), wood, 5);
            }
        }

        p.Fill(Many(3, i => Poly(120 + i * 170, 0, 190 + i * 160, 0, 560 + i * 240, 1100, 400 + i * 250, 1100)), Down(palette.Sun.Exact.Alpha(0.3f), palette.Sun.Exact.Alpha(0)));
        return air;
    }

    /// <summary>A bank of treetops or undergrowth, from a height down.</summary>
    public static Region Thicket(this Scene scene, float top, float crown, float haze)
    {
        var (d, thicket) = (scene.Dice, scene.Land(Box(0, top, Scene.Width, Scene.Height - top), haze));
        thicket.Pen.Fill(thicket.Land.Outline, Forest.Darker(0.15f));
        for (var x = 0f; x < Scene.Width + crown; x += crown * d.Between(1, 1.4f))
        {
            // The last colour of the gradient is that of the bank filled above, so the foot of
            // each crown melts into it.
            var (leaf, shape) = (thicket.Pen.Foliage(), Puff(x, d.Near(top + crown * 0.2f, crown * 0.3f), crown, crown * 0.75f, 12, d));
            thicket.Pen.Fill(shape, Down(leaf.Lighter(0.12f), leaf.Darker(0.1f), Forest.Darker(0.15f)));
        }

        return thicket;
    }

    /// <summary>Leaves that hang in from the top of the canvas, with fireflies below them once the picture is finished.</summary>
    public static Region LeafRoof(this Scene scene)
    {
        var (d, roof) = (scene.Dice, scene.Front());
        roof.Pen.Fill(Box(0, 0, Scene.Width, 30), Forest.Darker(0.4f));
        foreach (var (reach, shade) in new[] { (130, 0.42f), (80, 0.15f) })
        {
            for (var i = 0; i < 33; i++)
            {
                // Leaves lengthen away from the middle one, i = 16: with a reach of 130 the mean
                // is 117 there and about 197 at either end. The 16 is half of the loop's last
                // index, so the two must change together.
                var (length, green) = (reach * d.Near(0.9f + Math.Abs(i - 16) / 26f, 0.2f), roof.Pen.Foliage().Darker(shade));
                using var stalk = roof.Pen.At(i * 32, -24, d.Near(0, 36));
                roof.Pen.Fill(Leaf(0, 0, 0, length, 58), green);
                roof.Pen.Fill(Leaf(0, 0, 0, length, 29, 7), green.Lighter(0.12f));
            }
        }

        using (roof.Pen.Finale(Movement.Twinkle))
        {
            for (var i = 0; i < 12; i++)
            {
                roof.Pen.Glow(d.Between(60, 960), d.Between(300, 700), d.Between(8, 16), Lamplight, 1);
            }
        }

        return roof;
    }

    /// <summary>A mossy trunk or bough along a line, in front of all so far.</summary>
    public static Region Bough(this Scene scene, Shape spine, params float[] widths)
    {
        var bough = scene.Front();
        var (x, y, heading) = spine.Stations(2)[1];
        // Side leaves go down before the straight one, which ends on top. A turn of 62 gives a
        // length of about 57, and 0 gives the full 76; the minus sign points the leaf up its own
        // axis.
        foreach (var turn in new[] { -62, 58, -28, 24, 0 })
        {
            using var tip = bough.Pen.At(x, y, heading + turn);
            bough.Pen.Fill(Leaf(0, 0, 0, Math.Abs(turn) * 0.3f - 76, 28), bough.Pen.Foliage()).Cast(Box(0, -80, 20, 80), 0.14f);
        }

        // Bark covers the stems of the leaves drawn above. The first width also sizes the marks
        // and the moss, so at least one width must be passed. Moss is the limb shifted up and
        // left, less the limb shifted slightly down, which leaves only a strip on the upper side.
        bough.Pen.Fill(spine.Limb(widths), Bark).Lines(spine.Studded(16, i => Svg("M0-22q5 22 0 44").Moved((i % 3 - 1) * widths[0] * 0.2f, 0)), Bark.Darker(0.3f), 3)
            .With(spine.Moved(-widths[0] * 0.42f, -widths[0] * 0.42f).Limb(widths) - spine.Moved(3, 9).Limb(widths), Lime.Darker(0.12f));
        return bough;
    }
}
