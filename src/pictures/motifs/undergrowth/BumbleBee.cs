/*
 * Draws two arrangements of a bee. Kind 3 stands on the ground with a shadow, is painted in full
 * in the first branch and returns early. The others share a flying body centred on the origin: 1
 * is slimmer with pollen, 2 carries a pot, and any other value is the plain round bee. In both,
 * the far wing comes before the body and the near wing last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bee on the wing: a round furry bumblebee, a slim honeybee with full pollen baskets, or one carrying a pot of honey.</summary>
internal sealed class BumbleBee(int kind = 0) : Motif
{
    /// <summary>
    /// Kind 3 keeps still because it is the one drawn standing; this test must match the branch in
    /// Draw.
    /// </summary>
    public override Movement Movement => kind == 3 ? Movement.Still : Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (fur, band) = kind == 1 ? ((Colour)0xE8A63A, (Colour)0x5A3E30) : (d.Pick(Gold, Lemon.Mix(Gold, 0.4f), Orange.Mix(Gold, 0.5f)), BugTouches.Chitin);
        // Legs, wings, bands and head are placed from these radii, so a slimmer body pulls them
        // in: the far wing starts at y -32 for kind 1 and at -52 for the rest.
        var (rx, ry) = kind == 1 ? (70f, 38f) : (76f, 58f);
        var dark = BugTouches.Chitin;
        if (kind == 3)
        {
            p.Shadow(90);
            p.Fill(BugTouches.BugLeg(-30, -40, -50, -20, -60, 0, 7) | BugTouches.BugLeg(0, -40, -4, -20, -12, 0, 7) | BugTouches.BugLeg(30, -40, 44, -20, 50, 0, 7), dark);
            p.GlassWing(Leaf(0, -100, -110, -170, 30, 10), 0.7f);
            p.Fill(Puff(-10, -70, 70, 46, 14, d), fur).With(Many(2, i => Box(-50 + i * 40, -130, 18, 120).Turned(-8)), band).Shade(0.18f).Shine(0.08f);
            p.Fill(Oval(-24, -20, 16, 12) | Oval(20, -22, 14, 10), Orange);
            using (p.At(66, -84, d.Near(-10, 8)))
            {
                p.Feelers(10, -30, 40, dark, 3.5f);
                p.Fill(Circle(0, 0, 32), dark.Lighter(0.08f)).Model();
                p.BugEye(12, -6, 12);
                p.Smile(16, 14, 16, Cream);
            }

            p.GlassWing(Leaf(10, -104, -60, -210, 34, 6), 0.7f);
            return;
        }

        p.GlassWing(Leaf(-6, -ry + 6, -84, -ry - 90, 30, 8), 0.6f);
        p.Fill(BugTouches.BugLeg(-20, ry - 16, -34, ry + 10, -46, ry + 24, 6) | BugTouches.BugLeg(10, ry - 12, 6, ry + 14, -6, ry + 30, 6), dark);
        // The sting is joined to the body so that both take the fur and shading together; its tip
        // reaches 18 beyond the body's radius.
        var body = Puff(0, 0, rx, ry, 16, d) | Poly(-rx + 6, -6, -rx - 18, 4, -rx + 6, 12);
        p.Fill(body, fur).With(Many(2, i => Box(-40 + i * 40, -ry - 10, 18, ry * 2 + 20).Turned(10)), band).Shade(0.18f).Shine(0.08f);
        if (kind != 2)
        {
            p.Fill(BugTouches.BugLeg(30, ry - 14, 40, ry + 10, 30, ry + 28, 6), dark);
            if (kind == 1)
            {
                p.Fill(Oval(38, ry + 14, 12, 9), Orange);
            }
        }
        else
        {
            // Two straight legs replace the bent third one. With ry at 58 they end at y 98, where
            // the pot's gold rim, from 92 to 102, covers their ends.
            p.Stroke(Line(20, ry - 8, 30, ry + 40) | Line(50, ry - 14, 50, ry + 40), dark, 6);
            p.Fill(Svg("M10 46H70L66 96Q40 108 14 96Z").Moved(0, ry - 8), Wood.Lighter(0.2f)).With(Box(6, ry + 34, 68, 10, 4), Gold.Darker(0.1f)).With(Svg("M18 50Q40 40 62 50V60H18Z").Moved(0, ry - 8), Gold.Exact).Round();
        }

        // The block closes before the near wing is drawn, so the wing keeps to the body's frame
        // and does not turn with the head.
        using (p.At(rx - 4, -8, d.Near(0, 8)))
        {
            p.Feelers(10, -30, 40, dark, 3.5f);
            p.Fill(Circle(0, 0, 34), dark.Lighter(0.08f)).Model();
            p.BugEye(12, -6, 13);
            p.Smile(16, 16, 16, Cream);
            p.Fill(Oval(2, 12, 6, 4), Pink.Alpha(0.8f));
        }

        p.GlassWing(Leaf(8, -ry + 4, 40, -ry - 100, 34, -10), 0.7f);
    }
}
