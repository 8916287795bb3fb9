/*
 * Paints a night scene from back to front: sky, stars, moon, peaks, water, shore, camp, and
 * fireflies over it all. Stars and fireflies take their places from one random sequence, which
 * starts afresh in each Paint, so the order of the draws is part of the picture. The larger motifs
 * stand on their own origin, and Put sets that point on the land or the waterline.
 */
namespace Tavorin.Platform.Ads;

/// <summary>A lit tent by a mountain lake at night.</summary>
internal static class CampPoster
{
    public const uint Ground = 0x1C2244;

    private const uint Moonlight = 0xFFF3CE;

    public static void Paint(Brush brush)
    {
        // The fixed seed gives the icon, the picture and the full poster the same stars. One more
        // draw from it shifts everything drawn later, fireflies included.
        var chance = new Random(7);
        brush.Wash(0, 860, 0x232A5C, 0x3F4A8E, 0x8A6FAE, 0xE39AA2);
        for (var star = 0; star < 90; star++)
        {
            // Upper bounds are exclusive, so the radius is 2 to 4 and the opacity 0.3 to 0.9.
            brush.Disc(chance.Next(1080), chance.Next(620), chance.Next(2, 5), Moonlight, chance.Next(3, 10) / 10f);
        }

        brush.Line("M190 300L330 236", Moonlight, 4, 0.55f);
        brush.Disc(190, 300, 7, Moonlight);
        brush.Glow(760, 350, 320, Moonlight, 0.35f);
        // Two half-circle arcs make a disc of radius 100 around 760, 350. It is a path because
        // Inside needs an outline to clip the craters.
        brush.Inside("M660 350a100 100 0 1 0 200 0a100 100 0 1 0 -200 0Z", Moonlight, () =>
        {
            brush.Disc(725, 320, 20, 0xF1DDB0);
            brush.Disc(795, 385, 27, 0xF1DDB0);
            brush.Disc(735, 400, 11, 0xF1DDB0);
        });

        brush.Put(900, 860, 0.72f, () => Peak(brush, 0x6A64A6));
        brush.Put(60, 860, 0.66f, () => Peak(brush, 0x6A64A6));
        brush.Put(400, 860, 1, () => Peak(brush, 0x55569A));
        // The water starts two units above the peaks' feet at 860, so no seam shows, and the shore
        // covers its lower end.
        brush.Wash(858, 1120, 0x7A7FB8, 0x2F5C8C);
        brush.Line("M700 884H820M670 912H850M720 940H810M690 968H790M130 900H230M260 940H320", Moonlight, 8, 0.55f);

        brush.Land("M0 1010Q260 960 560 1020T1080 1010", 0x2B5566);
        brush.Fir(70, 1090, 1.9f, 0x214A5C);
        brush.Fir(1020, 1100, 1.75f, 0x214A5C);
        brush.Fir(900, 1060, 0.95f, 0x265868);
        brush.Glow(560, 1100, 430, 0xF7B84B, 0.42f);
        brush.Put(440, 1150, 1, () => Tent(brush));
        brush.Put(800, 1185, 1, () => Fire(brush));
        brush.Land("M0 1250Q260 1200 560 1270T1080 1250", Ground);

        for (var firefly = 0; firefly < 16; firefly++)
        {
            var (x, y) = (chance.Next(40, 1040), chance.Next(900, 1260));
            brush.Glow(x, y, 26, 0xFFE27A, 0.6f);
            brush.Disc(x, y, 5, 0xFFF3B0);
        }
    }

    /// <summary>
    /// The snow starts at -430, above the summit at -420, and gets its outer edge from the clip.
    /// </summary>
    private static void Peak(Brush brush, uint rock) => brush.Inside("M-440 0L-150 -290L-100 -260L0 -420L170 -220L220 -240L460 0Z", rock, () =>
    {
        brush.Fill("M0 -430L130 -280L70 -300L30 -250L-10 -300L-60 -262L-110 -300Z", 0xF3E6F0);
        brush.Fill("M0 -430L30 -250L-10 -170L90 0H470V-430Z", 0x1C2244, 0.22f);
    });

    private static void Tent(Brush brush)
    {
        brush.Oval(20, 2, 290, 22, Ground, 0.4f);
        brush.Fill("M-60 -300L110 -280L270 -14L130 0H-60Z", 0xC94C3E);
        brush.Fill("M-60 -300Q10 -120 130 0H-250Q-130 -120 -60 -300Z", 0xF0764F);
        brush.Inside("M-60 -250Q-40 -90 40 0H-160Q-80 -90 -60 -250Z", 0xFBC55C, () => brush.Glow(-60, -30, 150, 0xFFF8DC, 1));
        // The flaps share their inner curves with the opening filled just before, so a change to
        // one needs the other.
        brush.Fill("M-60 -250Q-80 -90 -160 0L-168 -70Q-100 -130 -60 -250ZM-60 -250Q-40 -90 40 0L48 -70Q-20 -130 -60 -250Z", 0xFFE9CB);
        brush.Line("M-60 -296V-370", 0xFFE9CB, 7);
        brush.Fill("M-56 -372L10 -352L-56 -332Z", 0xF7B84B);
    }

    private static void Fire(Brush brush)
    {
        brush.Glow(0, -50, 170, 0xFFB04A, 0.6f);
        brush.Fill("M4 -170Q10 -120 44 -92Q76 -30 30 -6H-30Q-76 -36 -42 -104Q-34 -82 -24 -80Q-30 -130 4 -170Z", 0xF0764F);
        brush.Fill("M2 -104Q48 -44 20 -8H-20Q-42 -46 2 -104Z", 0xFFD56B);
        // The logs come last, to cover the foot of the flames.
        brush.Line("M-62 -12L62 14", 0x6B4238, 22);
        brush.Line("M-62 14L62 -12", 0x8B5A42, 22);
    }
}
