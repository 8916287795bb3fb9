/*
 * Builds a jungle ridge, a sandy islet and a curling wave, each as a land that is added to the
 * scene, painted through its own pen and returned for the caller to use. The outlines come first
 * and the paint follows from back to front, so later fills leave just the rims of earlier ones in
 * sight. The peaks and the islet are fitted to the caller's measures, while the wave has fixed
 * canvas coordinates.
 */
namespace Tavorin.Pictures;

/// <summary>Jungle and surf.</summary>
internal static class TropicalLands
{
    /// <summary>Steep green peaks between two verticals, with a waterfall down the tallest.</summary>
    public static Region JunglePeaks(this Scene scene, float left, float right, float foot, float height, float haze)
    {
        var d = scene.Dice;
        // The shapes below are drawn in hundredths, with the foot at 0 and up negative. With left
        // 100, right 500, foot 700 and height 300, the summit point 54, -96 lands at 316, 412.
        var frame = SKMatrix.CreateScaleTranslation((right - left) / 100, height / 100, left, foot);
        // The dice move the side peaks alone. The tallest stays put because the shadows and the
        // waterfall are drawn to fixed points on it.
        var outline = Blob(0, 2, 12, -24, 22, d.Near(-58, 8), 33, -52, 44, -94, 54, -96, 64, -58, 76, d.Near(-66, 8), 87, -26, 100, 2, 50, 3).Transformed(frame);
        var peaks = scene.Land(outline, haze);
        var green = scene.Palette.Foliage[1];
        peaks.Pen.Fill(outline, Down(green.Mix(Lime, 0.5f), green.Darker(0.15f)))
            .Cast(Svg("M52-104L55-70L62-44L60-20L72 4H84L68-40L66-104ZM77-80L80-40L90 4H104V-80ZM24-70L27-36L36 4H42L35-56Z").Transformed(frame), 0.25f)
            .Cast(Poly(50, -76, 52, -54, 50, -40, 55, -24, 54, 4, 40, 4, 43, -22, 42, -42, 46, -56).Transformed(frame), 0.3f)
            .With(new Backbone(49.5f, -70, 48.5f, -54, 46.5f, -44, 46.5f, -34, 48.5f, -24, 48.5f, 0).Flesh(0.6f, 2.6f, 3.6f, 6).Transformed(frame), Down(White, Azure.Lighter(0.4f), White))
            .With(Grounds.Specks(d, outline.Bounds, 70, height / 50), green.Darker(0.3f).Alpha(0.3f));
        for (var row = 0; row < 2; row++)
        {
            // The back row sits 0.12 of the height above the foot and the front row 0.02, and the
            // front is painted last and lighter.
            var (y, size) = (foot - height * (0.12f - row * 0.1f), height * 0.085f);
            peaks.Pen.Fill(Many(12, i => Puff(float.Lerp(left, right, 0.1f + i * 0.073f), d.Near(y, size / 3), (right - left) * 0.06f, size, 8, d)), green.Darker(0.25f - row * 0.2f)).Shine(0.08f, 0.2f);
        }

        return peaks;
    }

    /// <summary>An oval of sand in a ring of shallows and surf.</summary>
    public static Region Cay(this Scene scene, float x, float y, float radiusX, float radiusY)
    {
        // The shore stays centred on the origin until it has been scaled, so the rings below grow
        // about its middle; moving it first would shift them as well.
        var shore = Blob([.. Enumerable.Range(0, 10).SelectMany(i => Polar(0, 0, scene.Dice.Near(1, 0.06f), i * 36))]).Scaled(radiusX, radiusY);
        var cay = scene.Land(shore.Moved(x, y));
        var (sand, shallows) = (scene.Palette.Sand, scene.Palette.Shallows.Lighter(0.3f).Exact);
        // Rings go from widest to narrowest, and the downward shift makes them broader on the near
        // side. With radiusY 50 this one reaches about 94 below the centre but 66 above it.
        cay.Pen.Fill(shore.Scaled(1.24f, 1.6f).Moved(x, y + 14), shallows.Alpha(0.35f));
        cay.Pen.Fill(shore.Scaled(1.12f, 1.3f).Moved(x, y + 8), shallows.Alpha(0.55f));
        cay.Pen.Fill(shore.Scaled(1.035f, 1.1f).Moved(x, y + 3), White);
        cay.Pen.Fill(cay.Land.Outline, sand.Lighter()).With(Grounds.Specks(scene.Dice, cay.Bounds, 70, 2.4f), Wood.Alpha(0.4f)).Shade(0.08f, 0.12f);
        return cay;
    }

    /// <summary>A great wave that curls over from the left.</summary>
    public static Region Breaker(this Scene scene)
    {
        var (d, palette) = (scene.Dice, scene.Palette);
        Shape outline = "M-40 520C60 330 330 250 520 360C620 420 640 530 580 590C560 500 440 470 370 550C260 690 420 950 1060 960V1384H-40Z";
        var wave = scene.Land(outline);
        var flow = Svg("M580 590C560 470 420 430 330 520C180 700 380 1010 1060 1010");
        // The flow lines are copies of one curve, stretched about the point 460, 640 in the hollow
        // of the wave, which is why they are moved there and back around the scaling.
        wave.Pen.Fill(outline, Down(palette.Shallows.Lighter(0.1f).Exact, palette.Shallows.Mix(palette.Deeps, 0.6f).Exact, palette.Deeps.Exact))
            .Lines(Many(4, i => flow.Moved(-460, -640).Scaled(1 + i * 0.42f, 1 + i * 0.3f).Moved(460, 640)), palette.Deeps.Exact.Alpha(0.28f), 34)
            .Lines(Many(5, i => flow.Moved(-460, -640).Scaled(0.9f + i * 0.42f, 0.92f + i * 0.3f).Moved(460, 640)), White.Alpha(0.4f), 6);
        var crest = new Backbone(-20, 490, 130, 360, 330, 305, 510, 360, 600, 470, 590, 580);
        foreach (var (drop, colour) in new[] { (22, palette.Shallows.Lighter(0.6f)), (0, White) })
        {
            // The last term makes the foam swell along the crest, from 22 to 34 at its start to 42
            // to 54 at the curling tip.
            wave.Pen.Fill(Many(21, i => crest.Carry(Puff(0, drop, 40, d.Between(22, 34) + i, 7, d), i / 20f)), colour);
        }

        using (wave.Pen.Finale(Movement.Twinkle))
        {
            wave.Pen.Fill(Many(30, i => crest.Carry(Circle(d.Near(0, 20), -d.Between(54, 100), d.Between(3, 9)), 0.3f + i / 42f)), White);
        }

        return wave;
    }
}
