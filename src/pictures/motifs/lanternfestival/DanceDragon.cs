/*
 * Draws the dragon in three slices from tail to neck, followed by the head. The silk's shapes are
 * worked out once from a single spine, so the slices match at their joins. Each slice draws its
 * dancers, then the whole silk clipped to its own range, then its glow. Part is called between
 * slices and again in Head, which gives four portions in all.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long silk dragon lit from within, carried high on poles by a line of dancers; offered as tail, body and head.</summary>
internal sealed class DanceDragon : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (silk, belly, fin) = d.Pick<(Colour, Colour, Colour)>((0xE8443A, 0xF7C04A, 0xF7C04A), (0xF5B53C, 0xF2703A, 0xE8443A), (0x3FB89A, 0xF7D070, 0xE8443A));
        var jacket = d.Pick(Gold.Darker(0.05f), Red, Teal);
        var swing = d.Near(0, 16);
        // A positive swing lifts the second point and lowers the fourth by the same amount,
        // changing the wave while both ends stay put.
        var spine = Curve(-310, -176, -230, -236 - swing, -130, -172, -30, -232 + swing, 70, -176, 170, -236, 236, -214);
        // Seven widths go with the seven spine points, as in the belly band below, so adding a
        // point means revisiting both lists.
        var body = spine.Limb(18, 44, 56, 58, 58, 58, 56);
        var stations = spine.Stations(30);
        // Subtracting the same oval moved 6 down leaves a thin crescent along its upper edge,
        // which reads as a scale.
        var scales = Many(29, i => Oval(stations[i].X, stations[i].Y - 10, 16, 16) - Oval(stations[i].X, stations[i].Y - 4, 16, 16)).Turned(0);
        // Negative x here and positive x in the fringe put the two on opposite sides of the spine.
        var fins = spine.Studded(22, i => Poly(-20, -12, -52 + (i % 2) * 8, 8, -20, 12).Rounded(2));
        var fringe = spine.Studded(40, i => Box(18, -2, 22 + i % 3 * 4, 4, 2));
        float[] dancers = [-236, -104, 28, 160, 236];
        p.Shadow(330);
        // The outer limits reach past the spine's ends at -310 and 236. Neighbouring slices share
        // a limit, and the tests below include left but not right, so a dancer or glow belongs to
        // one slice.
        var cuts = new[] { (-400f, -160f), (-160f, 106f), (106f, 420f) };
        for (var part = 0; part < 3; part++)
        {
            if (part > 0)
            {
                p.Part();
            }

            var (left, right) = cuts[part];
            foreach (var x in dancers.Where(x => x >= left && x < right))
            {
                // The station nearest in x supplies the height for the pole. Dancers come before
                // the silk so that it covers them where they overlap, and they stay outside the
                // clip so a cut cannot trim them.
                Dancer(x, stations.MinBy(s => Math.Abs(s.X - x)).Y + 20);
            }

            // The full shapes are drawn again in each slice; this clip alone decides which stretch
            // shows.
            using (p.Clip(Box(left, -420, right - left, 430)))
            {
                p.Fill(fins, fin.Exact).Shade(0.2f);
                p.Fill(fringe, belly.Darker(0.1f).Exact);
                p.Fill(body, Down(silk.Lighter(0.45f).Exact, silk.Exact, silk.Darker(0.15f).Exact))
                    .With(spine.Moved(0, 22).Limb(6, 16, 20, 20, 20, 20, 20), belly.Exact).Lines(scales, silk.Darker(0.3f).Exact, 2.6f)
                    .Lines(Many(9, i => Line(stations[i * 3 + 2].X - 30, stations[i * 3 + 2].Y + 40, stations[i * 3 + 2].X + 30, stations[i * 3 + 2].Y - 60)), silk.Darker(0.25f).Exact.Alpha(0.5f), 2);
                if (part == 0)
                {
                    p.Fill(Svg("M0 0C-30-30-40-60-20-80C-10-50 10-40 30-40C10-30 20-10 0 0Z").Moved(-306, -170), fin.Exact).Shade(0.2f);
                }
            }

            using (p.Finale())
            {
                // Lights every fifth station from index 2, again limited to this slice.
                foreach (var s in stations.Where(s => s.X >= left && s.X < right && Array.IndexOf(stations, s) % 5 == 2))
                {
                    p.Glow(s.X, s.Y, 90, silk.Lighter(0.5f).Exact, 0.22f);
                }
            }
        }

        Head(silk, belly, fin);

        void Dancer(float x, float pole)
        {
            // Moves sideways only, so feet stay at y 0, but the size also scales the pole's
            // height.
            using var at = p.At(x, 0, 0, d.Between(0.92f, 1.05f));
            var skin = d.Pick(Costume.Skins);
            p.Stroke(Line(0, -100, 6, pole + 30), Wood.Darker(0.1f), 6);
            p.StrideLegs(-58, Ink.Lighter(0.15f), Ink);
            p.Fill("M-22-112H22L28-54Q0-46-28-54Z", jacket).With(Box(-30, -70, 60, 10), FestivalTouches.Lacquer).Shade(0.16f);
            p.Stroke(Curve(-18, -104, -8, -126, 2, -132), jacket, 12);
            p.Stroke(Curve(18, -104, 14, -118, 8, -128), jacket, 12);
            p.Fill(Circle(4, -130, 7) | Circle(6, -112, 7), skin);
            p.Fill(Box(-16, -144, 32, 8, 4), FestivalTouches.Lacquer);
            p.FestivalHead(0, -156, skin, 1, 18);
        }

        // Receives silk, belly and fin under other names; skin here is the silk colour, unlike the
        // dancers' skin above.
        void Head(Colour skin, Colour gold, Colour mane)
        {
            p.Part();
            // Set 14 right of and 8 above the spine's last point, so the head overlaps the neck's
            // open end.
            using var head = p.At(250, -222, d.Near(-4, 6), 1.5f);
            p.Fill(Puff(-24, -6, 52, 46, 9, d), mane.Exact).Shade(0.2f);
            p.Stroke(Curve(-8, -40, -24, -78, -58, -96) | Curve(-22, -66, -6, -84), gold.Exact, 8);
            p.Stroke(Curve(8, -42, 0, -86, -26, -112) | Curve(0, -78, 18, -96), gold.Darker(0.1f).Exact, 7);
            // The lower jaw comes before the upper head, which then overlaps it, and the upper
            // teeth are added over both.
            p.Fill("M-26 8L84 8Q94 24 80 36L-6 34Z", skin.Darker(0.2f).Exact).With(Svg("M-10 10L78 12L74 26L-4 26Z"), FestivalTouches.Lacquer.Darker(0.3f).Exact)
                .With(Many(6, i => Poly(i * 13, 12, i * 13 + 6, 20, i * 13 + 12, 12)), White.Exact);
            p.Fill("M-40-30C-22-62 40-58 70-32L96-22Q106-6 92 4L20 8C-10 12-40 14-50-8Z", Down(skin.Lighter(0.4f).Exact, skin.Exact)).With(Svg("M-40 0Q20-6 94-2L92 6L20 10C-10 12-40 14-48 4Z"), gold.Exact)
                .Lines(Curve(-30, -20, 0, -40, 40, -36), skin.Darker(0.3f).Exact, 2.4f).Shade(0.12f);
            p.Fill(Many(5, i => Poly(i * 14 - 4, 6, i * 14 + 3, 14, i * 14 + 10, 6)), White.Exact);
            p.Fill(Circle(86, -20, 12), skin.Lighter(0.3f).Exact).Shade(0.2f);
            p.Fill(Circle(18, -34, 16), White.Exact).With(Circle(23, -33, 8), Ink.Darker()).With(Circle(20, -37, 3), White.Exact);
            p.Stroke(Curve(0, -50, 18, -58, 40, -48), gold.Exact, 6);
            p.Stroke(Curve(92, -6, 110, 20, 90, 50, 110, 76), gold.Exact, 3.4f);
            p.Stroke(Curve(70, -2, 70, 30, 50, 50, 60, 76), gold.Exact, 3);
            using (p.Finale())
            {
                p.Glow(30, -10, 130, skin.Lighter(0.5f).Exact, 0.3f);
            }
        }
    }
}
