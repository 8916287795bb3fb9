/*
 * Paints a still life in three layers: a striped wall, a window with a landscape clipped to it,
 * and a table with a fern, a teapot and a cup. Later calls cover earlier ones, so each layer hides
 * the loose ends of the one behind. The table pieces are drawn around a point at their foot, which
 * Put sets on the cloth, while the landscape uses the poster's own coordinates.
 */
namespace Tavorin.Platform.Ads;

/// <summary>Tea laid at a sunny window.</summary>
internal static class TeaPoster
{
    public const uint Ground = 0x6E3A4B;

    private const uint Cream = 0xFFF4E2;
    private const uint Teal = 0x2A8A8F;
    private const uint Gold = 0xF7B84B;
    private const uint Coral = 0xE8604C;
    /// <summary>
    /// An arch of radius 300 around 540, 500, so its top is at y 200. It serves as the landscape's
    /// clip and as the frame's line, which keeps the two aligned.
    /// </summary>
    private const string Window = "M240 900V500A300 300 0 0 1 840 500V900Z";

    public static void Paint(Brush brush)
    {
        brush.Wash(0, 1100, 0xEE9C86, 0xF9CFA8);
        // Ten stripes, at x 45 to 1035. They and the wall end at 1100, behind the tablecloth that
        // starts at 1010.
        for (var x = 45; x < HouseAd.PosterWidth; x += 110)
        {
            brush.Line($"M{x} 0V1100", Cream, 30, 0.13f);
        }

        brush.Inside(Window, Cream, () => View(brush));
        brush.Line(Window + "M540 200V900M240 520H840", Cream, 22);

        brush.Fill("M0 1010H1080V1200H0Z", 0xFFF1DE);
        brush.Fill("M0 1010H1080V1028H0Z", 0xF0D6BE);
        brush.Land("M0 1190H1080", Ground);
        // The scallops are 94 wide but only 90 apart, so they overlap and leave no gap in the hem.
        // The loop includes 1080, so that a half scallop meets the right edge as one does the
        // left.
        for (var x = 0; x <= HouseAd.PosterWidth; x += 90)
        {
            brush.Disc(x, 1196, 47, 0xFFF1DE);
            brush.Disc(x, 1206, 9, Coral);
        }

        brush.Put(130, 1060, 1, () => Fern(brush));
        brush.Put(520, 1110, 1, () => Teapot(brush));
        brush.Put(900, 1135, 1, () => Cup(brush));
    }

    /// <summary>
    /// Wash and Land span the whole poster, and Land fills down to its bottom, so this must run
    /// inside the window's clip.
    /// </summary>
    private static void View(Brush brush)
    {
        brush.Wash(190, 800, 0x7EC3D4, 0xDDF0E2, 0xFFEDBE);
        brush.Glow(680, 410, 220, 0xFFF8D8, 0.9f);
        brush.Disc(680, 410, 62, 0xFFE39A);
        brush.Cloud(390, 410, 0.7f);
        brush.Land("M0 720Q340 590 600 690T1080 620", 0xA6D19A);
        brush.Fir(770, 740, 0.5f, 0x4C9A78);
        brush.Land("M0 730Q400 720 600 770T1080 760", 0x74B585);
    }

    private static void Teapot(Brush brush)
    {
        brush.Oval(10, 0, 220, 24, Ground, 0.16f);
        // Handle and spout precede the body, which covers the ends where they join it.
        brush.Line("M-160 -260C-310 -310 -310 -80 -160 -90", 0x21747C, 34);
        brush.Fill("M160 -190Q220 -190 232 -260Q242 -312 304 -308Q278 -280 276 -230Q266 -90 150 -70Z", 0x21747C);
        brush.Inside("M-110 0C-250 -70 -220 -290 -96 -330H96C220 -290 250 -70 110 0Z", Teal, () =>
        {
            brush.Line("M-220 -176Q0 -120 220 -176", Cream, 92);
            // The blossoms follow the middle of the cream band: its curve is at -148 in the centre
            // and at about -159 where x is 140, hence -150 and -160.
            foreach (var (x, y) in new[] { (-140, -160), (-48, -150), (48, -150), (140, -160) })
            {
                brush.Put(x, y, 1, () => Blossom(brush));
            }

            brush.Fill("M60 -340Q220 -130 30 10H240V-340Z", 0x2B3353, 0.14f);
            brush.Line("M-146 -244Q-128 -282 -92 -298", 0xFFFFFF, 13, 0.45f);
        });
        brush.Disc(0, -404, 24, Gold);
        brush.Fill("M-92 -332Q-70 -390 0 -390T92 -332Z", 0x3AA0A0);
        brush.Line("M-100 -330H100M-104 0H104", Gold, 16);
    }

    private static void Blossom(Brush brush)
    {
        for (var petal = 0; petal < 5; petal++)
        {
            // Put only turns the canvas here, so one disc 15 above the centre becomes five petals,
            // 72 degrees apart.
            brush.Put(0, 0, 1, () => brush.Disc(0, -15, 11, Coral), degrees: petal * 72);
        }

        brush.Disc(0, 0, 8, Gold);
    }

    private static void Cup(Brush brush)
    {
        brush.Oval(0, 10, 136, 20, Ground, 0.16f);
        brush.Oval(0, 0, 128, 20, 0xD1503F);
        brush.Line("M80 -104C150 -116 140 -40 62 -40", 0xD1503F, 16);
        brush.Inside("M-94 -130H94Q94 -20 40 -4H-40Q-94 -20 -94 -130Z", Coral, () => brush.Line("M-100 -84Q0 -56 100 -84", Cream, 14));
        brush.Oval(0, -130, 94, 20, 0xFFFFFF);
        // The tea is smaller than the white oval and two units lower, which leaves a rim visible.
        brush.Oval(0, -128, 80, 13, 0xB8703C);
        brush.Line("M-14 -176q-26 -32 0 -60t0 -60M34 -170q-20 -24 0 -46t0 -46", 0xFFFFFF, 11, 0.75f);
    }

    private static void Fern(Brush brush)
    {
        foreach (var (degrees, scale, green) in new[] { (-30, 0.8f, 0x2F7D6Bu), (26, 0.82f, 0x2F7D6Bu), (-4, 1.1f, 0x4C9A78u) })
        {
            // The fronds grow from -120, ten below the pot's rim, so the pot drawn afterwards
            // hides their roots. The largest comes last, in front.
            brush.Put(0, -120, scale, () => Frond(brush, green), degrees);
        }

        brush.Oval(6, 0, 84, 14, Ground, 0.16f);
        brush.Inside("M-76 -130H76L56 0H-56Z", Gold, () => brush.Fill("M30 -130H80V0H20Z", 0xB8703C, 0.25f));
        brush.Line("M-74 -128H74", 0xE39E36, 26);
    }

    private static void Frond(Brush brush, uint green)
    {
        brush.Line("M0 0V-360", green, 6);
        for (var pair = 0; pair < 9; pair++)
        {
            // Leaves shrink as they climb: the ninth pair sits at -358, just under the stalk's tip
            // at -360, at a scale of 0.32.
            brush.Put(0, -70 - (pair * 36), 1 - (pair * 0.085f), () => brush.Fill("M0 0Q16 -48 72 -44Q54 4 0 0Q-16 -48 -72 -44Q-54 4 0 0Z", green));
        }
    }
}
