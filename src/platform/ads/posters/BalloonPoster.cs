/*
 * Paints one poster on a 1080 by 1340 surface, from the far sky to the near ground, so the order
 * of the calls decides what hides what. HouseAd runs Paint again for each crop it makes, and the
 * code keeps no state, so each run gives the same picture. Motifs such as the balloon are drawn
 * around their own origin and placed with Put.
 */
namespace Tavorin.Platform.Ads;

/// <summary>Balloons over the hills at sunrise.</summary>
internal static class BalloonPoster
{
    public const uint Ground = 0x1E5A62;

    private const uint Cream = 0xFFF4E2;

    public static void Paint(Brush brush)
    {
        // The sky stops at 1100, below the first skyline's lowest point at 1030, so the land hides
        // its end.
        brush.Wash(0, 1100, 0x6E7EC2, 0xB795C6, 0xF3A9A6, 0xFFDCA2);
        brush.Glow(270, 930, 520, 0xFFF0BE, 0.8f);
        brush.Disc(270, 930, 150, 0xFFE6A0);
        brush.Disc(270, 930, 120, 0xFFF5CF);
        brush.Cloud(170, 330, 1.15f);
        brush.Cloud(950, 440, 0.9f);
        brush.Cloud(800, 850, 0.6f);
        brush.Line("M800 270q20 -22 38 2q18 -24 38 -2M890 320q14 -16 27 1q13 -17 27 -1", 0x2B3353, 6);

        brush.Land("M0 1010L110 930L250 1030L430 950L560 1020L760 900L900 990L990 930L1080 980", 0xB783AA);
        // These shaded slopes reuse the corners of the skyline above, such as 110 930 and 250
        // 1030, so move both together.
        brush.Fill("M110 930L250 1030L150 1080ZM430 950L560 1020L470 1080ZM760 900L900 990L820 1080ZM990 930L1080 980V1080H1020Z", 0x9A6C9C);
        brush.Land("M0 1080Q220 1000 480 1080T1080 1040", 0x8CC084);
        brush.Land("M0 1190Q300 1170 560 1130T1080 1130", 0x5DA479);
        brush.Put(700, 1130, 1, () => Cottage(brush));
        brush.Fir(830, 1135, 0.5f, 0x2F7D6B);
        brush.Fir(905, 1150, 0.66f, 0x2F7D6B);
        brush.Land("M0 1170Q260 1130 540 1220T1080 1230", 0x2F8578);
        brush.Fir(90, 1240, 0.95f, 0x216A65);
        brush.Fir(215, 1260, 0.66f, 0x216A65);
        brush.Land("M0 1290Q300 1240 600 1300T1080 1280", Ground);

        brush.Put(170, 620, 0.32f, () => Balloon(brush, 0x2A8A8F, Cream), degrees: -4);
        brush.Put(930, 660, 0.24f, () => Balloon(brush, 0xF7B84B, 0xE8604C), degrees: 3);
        // At this scale the balloon reaches from about y 244 to 919, which keeps it inside the
        // icon's square, 180 to 960.
        brush.Put(550, 535, 0.97f, () => Balloon(brush, 0xE8604C, 0xF7B84B), degrees: 3);
    }

    private static void Balloon(Brush brush, uint cloth, uint trim)
    {
        // The ropes come first, so that the envelope's hem and the basket's rim cover their ends.
        brush.Line("M-50 240L-36 330M50 240L36 330M-16 240L-12 330M16 240L12 330", 0x5B3F4A, 5);
        brush.Glow(0, 280, 60, 0xFFE08A, 0.9f);
        brush.Fill("M0 254Q22 286 0 302Q-22 286 0 254Z", 0xF7943B);
        // Narrower envelopes in alternating colours leave the wider ones visible as stripes. The
        // trim band and the shadow run past the cloth and rely on this clip.
        brush.Inside(Envelope(245), cloth, () =>
        {
            brush.Fill(Envelope(192), Cream);
            brush.Fill(Envelope(122), cloth);
            brush.Fill(Envelope(44), Cream);
            brush.Line("M-260 20Q0 110 260 20", trim, 34);
            brush.Fill("M60 -310Q290 -60 10 250H260V-310Z", 0x2B3353, 0.13f);
            brush.Line("M-196 -120Q-176 -214 -96 -252", 0xFFFFFF, 14, 0.45f);
        });
        brush.Line("M-52 240H52", 0x2B3353, 20);
        brush.Inside("M-46 330H46L40 384Q38 396 26 396H-26Q-38 396 -40 384Z", 0xC98A54, () =>
            brush.Line("M-50 356H50M-50 376H50M-20 330V400M20 330V400", 0xA56A40, 4));
        brush.Line("M-48 330H48", 0x7D4E36, 14);
    }

    /// <summary>
    /// The width is half the balloon's breadth. Formatting must be invariant: 245 gives 110.25, and
    /// a decimal comma would make path data read two numbers.
    /// </summary>
    private static string Envelope(int width) => FormattableString.Invariant(
        $"M0 -300C{width * 0.6} -300 {width} -200 {width} -70C{width} 70 {width * 0.45} 150 {width * 0.21} 240H{width * -0.21}C{width * -0.45} 150 {-width} 70 {-width} -70C{-width} -200 {width * -0.6} -300 0 -300Z");

    private static void Cottage(Brush brush)
    {
        brush.Fill("M-52 0V-56H52V0Z", Cream);
        brush.Fill("M22 -112H38V-80H22ZM-66 -54L-40 -96H40L66 -54Z", 0xD65442);
        brush.Fill("M-36 -40H-12V-18H-36Z", 0xF7B84B);
        brush.Fill("M10 0V-28A12 12 0 0 1 34 -28V0Z", 0x2B3353);
    }
}
