/*
 * Draws a shared body of legs, trimmed coat, neck and head, with arms and lantern chosen by the
 * constructor's number. The pose is drawn between coat and head, so sleeves lie over the coat and
 * the head covers whatever passes behind it. Each lantern sits in its own shifted scope. The
 * raised one comes from the shared lantern helper, while the fish and rabbit are drawn here with
 * their own glow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child out for the festival: walking a rabbit lantern on a stick, holding a lantern up high, or waving a fish lantern.</summary>
internal sealed class LanternChild(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, coat, trim) = (d.Pick(Costume.Skins), d.Pick(FestivalTouches.Silks), d.Pick(Gold, Cream, Pink, Lime));
        p.Shadow(52);
        p.StrideLegs(-52, d.Pick(Navy, Ink.Lighter(0.1f), Plum.Darker(0.2f)), d.Pick(Red, Ink, Teal));
        // The trim makes a hem band, a front seam and three fastenings 22 apart, all placed for
        // this coat outline.
        p.Fill("M-26-128H26L42-48Q0-38-42-48Z", coat).With(Box(-42, -58, 84, 10), trim).With(Line(0, -128, 0, -50).Thick(4) | Many(3, i => Box(-8, -118 + i * 22, 16, 5, 2)), trim.Darker(0.1f))
            .Shade(0.16f).Shine(0.05f);
        // The remainder wraps a running index, so 3 gives the rabbit again; negative numbers also
        // end there.
        switch (pose % 3)
        {
            case 1:
                p.Stroke(Curve(-22, -118, -40, -140, -36, -176), coat, 12);
                p.Stroke(Curve(22, -118, 36, -140, 30, -176), coat, 12);
                p.Fill(Circle(-34, -180, 8) | Circle(28, -180, 8), skin);
                // The stick goes in first, and its top at y = -200 is then hidden by the paper,
                // whose lower edge lies at -178 or -190 depending on shape.
                p.Stroke(Line(-4, -182, -4, -200), Wood, 4);
                using (p.At(-4, -244))
                {
                    // The choice is limited to the three oval or rounded outlines out of the
                    // helper's six.
                    p.PaperLanternAt(d.Pick(0, 2, 5), d.Pick(FestivalTouches.Papers));
                }

                break;
            case 2:
                p.Stroke(Curve(-22, -118, -36, -100, -34, -80), coat, 12);
                p.Fill(Circle(-34, -76, 8), skin);
                p.Stroke(Curve(22, -118, 40, -130, 54, -150), coat, 12);
                p.Fill(Circle(56, -152, 8), skin);
                p.Stroke(Curve(56, -152, 70, -200, 100, -226), Wood, 4);
                // The string ends at y = -214. The fish below is centred at -170, and its half
                // length of 46, turned 80 degrees, reaches about 45 up, so the two meet.
                p.Stroke(Line(100, -226, 100, -214), Ink, 2);
                using (p.At(100, -170, 80))
                {
                    var scale = d.Pick(Orange, Red, Gold);
                    // The fish is drawn lying along x with its head to the right; the scope's turn
                    // stands it nearly on end.
                    p.Fill(Svg("M-46 0C-30-30 30-30 46 0C30 30-30 30-46 0Z"), FestivalTouches.Lit(scale)).Lines(Many(4, i => Svg("M0-12Q8 0 0 12").Moved(-24 + i * 14, 0)), scale.Darker(0.3f).Exact, 2);
                    p.Fill(Svg("M-44 0L-76-26Q-70 0-76 26Z"), FestivalTouches.Lit(scale.Lighter(0.2f)));
                    p.Fill(Circle(28, -6, 6), White.Exact).With(Circle(30, -6, 3), Ink);
                    // Opened inside the fish's scope, so the glow is centred on the fish and not
                    // on the child.
                    using (p.Finale())
                    {
                        p.Glow(0, 0, 90, scale.Lighter(0.5f).Exact, 0.4f);
                    }
                }

                break;
            default:
                p.Stroke(Curve(-22, -118, -36, -100, -32, -82), coat, 12);
                p.Fill(Circle(-32, -78, 8), skin);
                p.Stroke(Curve(22, -118, 34, -104, 40, -94), coat, 12);
                p.Fill(Circle(42, -92, 8), skin);
                // Stick and string are set in the child's coordinates and the rabbit in its own
                // scope, so moving one means moving the other.
                p.Stroke(Line(42, -92, 92, -140), Wood, 4);
                p.Stroke(Line(92, -140, 92, -124), Ink, 2);
                using (p.At(96, -90))
                {
                    var fur = ((Colour)0xFFF0E8).Exact;
                    // The ears come before the body, which covers their roots near y = -28.
                    p.Fill(Leaf(-14, -26, -24, -66, 9) | Leaf(2, -28, 4, -70, 9), fur).With(Leaf(-14, -28, -22, -60, 4) | Leaf(2, -30, 4, -64, 4), Pink.Exact);
                    p.Fill(Oval(0, 0, 36, 28), Outward(White.Exact, fur, Pink.Lighter(0.3f).Exact)).With(Circle(22, -4, 4), Red.Exact).With(Oval(-30, 4, 8, 8), Pink.Exact);
                    p.Fill(Circle(-16, 28, 8) | Circle(16, 28, 8), Red.Exact);
                    using (p.Finale())
                    {
                        p.Glow(0, 0, 80, Lamplight, 0.4f);
                    }
                }

                break;
        }

        p.Fill(Box(-14, -140, 28, 14, 5), skin.Darker(0.05f));
        // The head goes on last, over neck and sleeves; the number drawn picks among the helper's
        // hair styles.
        p.FestivalHead(0, -162, skin, d.Count(0, 3), 28);
    }
}
