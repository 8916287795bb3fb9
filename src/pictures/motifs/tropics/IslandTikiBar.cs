/*
 * Layers the bar by depth: posts, back wall with bottles, counter, roof and sign, lamps, and last
 * the stools in front. The trim colour is shared by the counter top and the stool seats, while the
 * sign takes its partner from the same pick. Moving a step changes what hides what, since nothing
 * but the order of painting sets the depth.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A beach bar under a shaggy thatch: bamboo counter, stools, a fruit bowl and a string of lamps.</summary>
internal sealed class IslandTikiBar : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (trim, sign) = d.Pick((Teal, Coral), (Coral, Teal), (Orange, Navy), (Pink, Teal));
        p.Shadow(150);
        p.Stroke("M-120 0V-170M120 0V-170", Straw.Darker(0.3f), 12).Lines(Many(8, i => Line(-130, -20 - i * 20, 130, -20 - i * 20)), Bark.Alpha(0.5f), 2);
        p.Fill(Box(-110, -170, 220, 110), Bark.Darker(0.3f)).With(Box(-100, -150, 200, 14, 3) | Box(-100, -116, 200, 14, 3), Wood.Lighter(0.2f));
        // Each bottle body spans y -184 to -150, so it stands on the upper shelf, whose top is at
        // -150. The neck ends at y -182, two units inside the body, which leaves no gap. Colours
        // are picked afresh each time and may repeat.
        foreach (var x in new[] { -70, -30, 14, 56 })
        {
            var bottle = d.Pick(Green, Coral, Azure, Gold);
            p.Fill(Box(x, -150 - 34, 12, 34, 4) | Box(x + 3, -196, 6, 14, 2), bottle).Shine(0.1f);
        }

        p.Fill(Box(-130, -66, 260, 66, 4), Straw).Lines(Many(10, i => Line(-118 + i * 26, -66, -118 + i * 26, 0)), Wood, 3).With(Box(-130, -70, 260, 14, 6), trim).Shade(0.16f);
        p.Fill(Oval(-60, -80, 26, 10), Cream).With(Circle(-70, -88, 9) | Circle(-52, -90, 9), Orange).With(Circle(-60, -98, 8), Lime).With(Leaf(-30, -84, -10, -120, 10), Green);
        p.Fill(Box(60, -110, 20, 34, 6), Cream.Mix(Pink, 0.3f)).With(Oval(70, -110, 10, 4), Coral).With(Line(74, -110, 90, -134).Thick(3), Lemon);
        p.Part();
        // The lower edge steps between y -152 and -138 to give the ragged fringe. It is painted
        // after the posts, so it covers their tops.
        p.Fill(Poly(-180, -150, 0, -260, 180, -150, 150, -140, 120, -152, 90, -138, 60, -152, 30, -138, 0, -152, -30, -138, -60, -152, -90, -138, -120, -152, -150, -140), Down(Gold.Mix(Straw, 0.4f), Straw.Darker(0.25f)))
            .Lines(Many(14, i => Line(0, -256, -170 + i * 26, -146)), Wood.Alpha(0.45f), 1.6f).With(Poly(-180, -150, 0, -260, 0, -150), White.Alpha(0.08f)).Shade(0.16f);
        p.Fill(Box(-70, -214, 140, 36, 8), sign).With(Box(-62, -206, 124, 20, 4), sign.Lighter(0.25f)).Lines("M-44-196H-20M-8-196H10M22-196H44", Cream, 5).Shade(0.2f);
        p.Stroke("M-160-140Q-80-110 0-130Q80-110 160-140", Ink.Alpha(0.6f), 1.6f);
        // The block ends before the stools are drawn, which keeps them out of the twinkling group.
        using (p.Finale(Movement.Twinkle))
        {
            for (var i = 0; i < 7; i++)
            {
                // Lamps sit 46 apart from x -140 to 136, at y -122 for even i and -114 for odd,
                // close to the sagging wire.
                var (x, y) = (-140 + i * 46, -128 + (i % 2 == 0 ? 6 : 14));
                p.Glow(x, y, 16, Lamplight, 0.6f);
                p.Fill(Circle(x, y, 6), d.Pick(Lamplight, Coral.Exact, Lemon.Exact));
            }
        }

        p.Part();
        // Here x is the left leg; the right leg is at x + 30 and the seat is centred between them
        // at x + 15.
        foreach (var x in new[] { -90, 20 })
        {
            p.Stroke(Line(x, 0, x, -40) | Line(x + 30, 0, x + 30, -40), Bark, 5);
            p.Fill(Oval(x + 15, -42, 26, 8), trim.Darker(0.1f)).Shade(0.2f);
        }
    }
}
