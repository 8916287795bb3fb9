/*
 * Holds four independent motifs, each drawn from the ground at y = 0 upwards by its own Draw, with
 * later shapes lying over earlier ones. Only the cow rolls dice, for its coat and strap; the other
 * three come out in the same colours every time.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brown mountain cow with a great bell on a broad strap, grazing or looking round.</summary>
internal sealed class AlpineCow : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Wood.Darker(0.1f), Bark.Lighter(0.2f), Brick.Darker(0.1f));
        p.Shadow(170);
        p.Fill(Box(-150, -140, 36, 140, 12) | Box(-100, -140, 36, 130, 12) | Box(80, -140, 36, 130, 12) | Box(126, -140, 36, 140, 12), coat.Darker(0.15f));
        // Hooves go on the outer two legs, which reach the ground; the inner two stop at -10 and
        // so look further off.
        p.Fill(Box(-152, -12, 40, 14, 5) | Box(124, -12, 40, 14, 5), Ink);
        p.Fill(Svg("M-170-200C-170-280-120-300 0-300C120-300 170-280 170-200C170-150 150-120 100-120H-120C-160-120-170-150-170-200Z"), coat).Shade(0.16f).Shine(0.04f);
        p.Stroke(Svg("M-170-220Q-200-180-190-120"), coat.Darker(0.2f), 8);
        // A block rather than a declaration, because the strap and bell below need the cow's own
        // coordinates again, and must come after the head to lie over the neck.
        using (p.At(200, -230))
        {
            p.Fill(Svg("M-40-40C-20-70 30-60 50-30L70 30Q60 60 30 60H0Q-30 50-40 20Z"), coat).With(Oval(40, 40, 30, 22), Pink.Mix(coat, 0.3f)).Shade(0.15f);
            p.Stroke(Svg("M-30-50Q-50-80-30-100M20-56Q30-90 60-100"), Cream, 8).Round();
            p.Fill(Leaf(-30, -30, -70, -20, 14), coat.Darker(0.1f));
            p.Eye(10, -14, 6);
        }

        // The studs step 16 across and 8 down, a slope of about 27 degrees, which keeps them close
        // to the line of a strap turned by 30.
        p.Fill(Box(130, -180, 60, 24, 6).Turned(30, 160, -170), d.Pick(Red, Navy, Forest)).With(Many(3, i => Circle(140 + i * 16, -172 + i * 8, 4)), Gold);
        p.Fill(Svg("M130-150H180L190-90H120Z"), HomeDetails.Brass).Model();
    }
}

/// <summary>A marmot sat up on its haunches by its burrow, whistling.</summary>
internal sealed class AlpineMarmot : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        // The burrow comes first, so the animal sits in front of it.
        p.Fill(Oval(-40, -6, 50, 12), Bark.Darker(0.3f));
        p.Fill(Oval(0, -70, 44, 70), Wood).With(Oval(12, -60, 24, 50), Wood.Lighter(0.4f)).Model();
        p.Fill(Circle(6, -148, 30), Wood).With(Oval(20, -140, 16, 12), Wood.Lighter(0.4f)).Shade(0.15f);
        p.Fill(Circle(-14, -170, 8), Wood.Darker(0.2f));
        p.Fill(Circle(32, -144, 5), Ink);
        p.Eye(14, -156, 4);
        // The forelegs come last, so they cross the pale belly.
        p.Stroke("M10-100L30-110M16-90L36-94", Wood.Darker(0.2f), 10);
    }
}

/// <summary>Blue trumpet gentians and pink alpine pinks in a stony cushion.</summary>
internal sealed class AlpineGentians : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Fill(Blob(-90, 0, -70, -30, 0, -40, 80, -30, 100, 0), Slate.Lighter(0.3f)).Model();
        foreach (var (x, y) in new[] { (-50f, -70f), (-10f, -90f), (30f, -76f), (70f, -60f) })
        {
            // The stem ends at y + 20, the foot of the trumpet, which is written about its own
            // middle and moved to (x, y). For the flower at -90 the stem runs from -30 to -70.
            p.Stroke(Line(x, -30, x, y + 20), Green.Darker(0.1f), 4);
            p.Fill(Svg("M-14 20L-20-20Q0-30 20-20L14 20Z").Moved(x, y), Blue).With(Many(5, i => Poly(x - 20 + i * 10, y - 20, x - 15 + i * 10, y - 32, x - 10 + i * 10, y - 20)), Blue.Lighter(0.2f)).Shade(0.2f);
        }

        // Odd flowers sit 8 higher, which breaks the row; drawn last, they cover the feet of the
        // stems.
        p.Fill(Many(8, i => Circle(-80 + i * 22, -34 - i % 2 * 8, 7)), Pink);
    }
}

/// <summary>A wayside shrine on a post: a little gabled box with a painted panel and flowers at its foot.</summary>
internal sealed class WaysideShrine : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Fill(Box(-14, -200, 28, 200, 4), Wood.Darker(0.2f)).Round();
        // The box ends at -200, just where the post begins.
        p.Fill(Box(-50, -330, 100, 130, 6), White.Mix(Azure, 0.3f)).With(Box(-36, -310, 72, 90, 30), Blue).With(Star(0, -270, 18, 8), Gold).Shade(0.15f);
        // The roof is a folded band, not a solid triangle: its outer ridge is at -390 and its
        // inner one at -370, which leaves the gable open beneath.
        p.Fill(Poly(-70, -320, 0, -390, 70, -320, 60, -310, 0, -370, -60, -310), Brick).Shade(0.2f);
        // Flowers alternate between -194 and -202, across the lower edge of the box.
        p.Fill(Many(5, i => Circle(-30 + i * 15, -194 - i % 2 * 8, 8)), Red);
    }
}
