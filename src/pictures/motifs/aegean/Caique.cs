/*
 * Paints whatever stands on deck first and the hull afterwards, so that the hull covers the feet
 * of the masts and the lower edge of the cabin. Kind 2 gives mast and sail, 0 the wheelhouse and 1
 * the diving gear, while other values leave a bare deck. The hull, its eye, the rail and the
 * waterline are common to all kinds.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painted wooden fishing boat with a high curved stem: with its little wheelhouse, with the air pump and ladder of the sponge divers, or under a lateen sail.</summary>
internal sealed class Caique(int kind = 0) : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Taking the first two entries of one shuffle keeps hull and band from using the same
        // entry.
        var paints = d.Shuffled(IslandTouches.Paints);
        var (hull, band, trim) = (paints[0], paints[1], d.Pick(White, IslandTouches.Whitewash, Gold));
        if (kind == 2)
        {
            p.Stroke("M-10-40L-14-330", Bark, 7);
            p.Stroke("M-150-120L120-360", Bark, 5);
            var sail = Svg("M-136-118Q-20-150 112-346Q60-180-10-46Z");
            p.Fill(sail, d.Pick(Cream, White, IslandTouches.Ochre.Lighter(0.3f))).With(Many(4, i => Line(-120 + i * 60, -140 - i * 50, -40 + i * 30, -60 - i * 40).Thick(3)), Wood.Alpha(0.5f)).Shade(0.2f).Shine(0.05f);
            p.Part();
        }

        if (kind == 0)
        {
            p.Fill(Box(20, -140, 80, 90, 6), White).With(Box(30, -126, 26, 28, 3) | Box(64, -126, 26, 28, 3), Azure.Lighter(0.2f)).With(Box(20, -140, 80, 10), band).Shade(0.2f);
            p.Fill(Box(14, -150, 92, 12, 4), band.Darker(0.1f)).Shade(0.3f);
            p.Stroke("M-40-40V-230M-40-220L-150-60M-40-220L100-150", Bark, 5);
            p.Fill(Poly(-40, -230, 0, -220, -40, -206), Blue);
            // The boxes are 10 wide but only 8 apart, so neighbours overlap by 2.
            p.Fill(Many(3, i => Box(-60 + i * 8, -60, 10, 22, 3)), d.Pick(Orange, Red, Gold)).Shade(0.3f);
        }
        else if (kind == 1)
        {
            p.Fill(Box(-80, -100, 60, 50, 6), Wood).Lines("M-80-86H-20", Bark, 3).Shade(0.2f);
            // The index serves directly as an angle in radians, so the spokes point to about 0,
            // 57, 115 and 172 degrees; their length of 28 stays inside the wheel's radius of 30.
            p.Fill(Circle(-50, -128, 30), Steel).Lines(Many(4, i => Line(-50, -128, -50 + 28 * MathF.Cos(i), -128 + 28 * MathF.Sin(i))), Bark, 4).Model();
            p.Stroke("M-50-128L-14-108", Bark, 5);
            p.Stroke("M110-50L130 20M130-50L150 20M112-30H138M116-8H144", Wood.Darker(0.2f), 5);
            p.Fill(Many(3, i => Circle(40 + i * 26, -66, 16)), IslandTouches.Sponge).Shade(0.3f);
            p.Stroke("M20-40V-200", Bark, 5);
            p.Fill(Box(20, -200, 50, 30), White).With(Box(20, -194, 50, 6) | Box(20, -182, 50, 6), Blue).With(Box(20, -200, 20, 16), Blue);
        }

        var shape = Svg("M-200-70Q-190-40-170 0H150Q190-30 214-120Q196-76 170-60H-190Z");
        // The trim runs from y -74 to -48 and the band from -50 to -42, so the band must come
        // second to cover the overlap of 2.
        p.Fill(shape, hull).With(Box(-220, -74, 440, 26), trim).With(Box(-220, -50, 440, 8), band)
            .With(Svg("M160-62Q186-90 206-120L214-116Q196-70 170-48Z"), band)
            .Lines(Many(4, i => Line(-180, -30 + i * 8, 160, -30 + i * 8)), hull.Darker(0.15f), 1.5f).Shade(0.18f).Shine(0.05f);
        p.Fill(Oval(150, -34, 12, 7), White).With(Circle(152, -34, 4.5f), Ink);
        p.Fill(Box(-204, -78, 380, 10, 5), Wood.Darker(0.2f)).Shine(0.2f);
        p.Waterline(200);
    }
}
