/*
 * Picks a fur and patch pair, then draws one pose: 1 stretches on its way, 2 sleeps, and any other
 * value sits. The walking and sitting poses call the local Head function, which uses the captured
 * pen, dice and colours; the sleeper draws its own head with closed eyes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>One of the harbour cats: sitting up with its tail curled round, stretching on its way, or asleep in a ball.</summary>
internal sealed class IslandCat(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Fur and patch are picked as a pair, because two separate picks could give the same
        // colour and hide the patch.
        var (fur, patch) = d.Pick((White, Orange), (Orange, Orange.Lighter(0.3f)), (Ink.Lighter(0.2f), White), (Steel.Mix(Slate, 0.5f), Ink.Lighter(0.3f)), (Gold.Mix(Wood, 0.4f), Bark));
        p.Shadow(60);
        switch (pose)
        {
            case 1:
                p.Fill(Curve(-80, -60, -120, -100, -110, -150).Limb(14, 10), fur).Shade(0.2f);
                foreach (var (x, sw) in new[] { (-60f, -10f), (-40f, 10f), (40f, -12f), (60f, 10f) })
                {
                    // The comparison is true when the foot swings away from the body's middle: -60
                    // with -10 and 60 with 10 are darkened, while -40 with 10 and 40 with -12 keep
                    // the plain fur.
                    p.Fill(Curve(x, -50, x + sw * 0.5f, -24, x + sw, -4).Limb(16, 12), x < 0 == sw < 0 ? fur.Darker(0.15f) : fur).Round(0.2f);
                }

                p.Fill(Oval(0, -66, 80, 30), fur).With(Oval(-30, -76, 30, 20), patch).Model();
                Head(80, -90, 0.9f);
                break;
            case 2:
                p.Fill(Oval(0, -36, 70, 36), fur).With(Oval(-20, -50, 36, 20), patch).Model();
                p.Fill(Curve(-60, -10, 0, 4, 60, -10).Limb(12, 14), fur.Darker(0.1f));
                using (p.At(40, -40))
                {
                    p.Fill(Circle(0, 0, 28), fur).Shade(0.2f);
                    p.Fill(Poly(-22, -14, -14, -40, 0, -24) | Poly(6, -24, 20, -40, 24, -12), fur);
                    p.Stroke("M-12 0q5 5 10 0M6 0q5 5 10 0", Ink, 2.4f);
                    p.Fill(Poly(-2, 8, 4, 8, 1, 12), Pink);
                }

                break;
            default:
                p.Fill(Curve(30, -6, 70, -10, 80, -50).Limb(14, 10), fur).Shade(0.2f);
                p.Fill(Svg("M-44 0C-50-60-30-110 0-120C30-110 50-60 44 0Z"), fur).With(Oval(-14, -70, 24, 30), patch).Model();
                p.Fill(Oval(-14, -6, 14, 8) | Oval(14, -6, 14, 8), fur.Lighter(0.1f));
                // The head's centre at -140 with a radius of 30 reaches down to about -110,
                // overlapping the body's top at -120 so that no gap shows.
                Head(0, -140, 1);
                break;
        }

        // Draws a head centred on x, y with a small random tilt. The ears come before the face so
        // that it covers their bases.
        void Head(float x, float y, float size)
        {
            using var head = p.At(x, y, d.Near(0, 6), size);
            p.Fill(Poly(-30, -14, -22, -52, -4, -28) | Poly(4, -28, 22, -52, 30, -14), fur).With(Poly(-24, -20, -20, -40, -10, -26) | Poly(10, -26, 20, -40, 24, -20), Pink.Alpha(0.7f));
            p.Fill(Oval(0, 0, 34, 30), fur).With(Circle(14, -14, 12), patch).Shade(0.16f);
            p.Eye(-12, -4, 5);
            p.Eye(12, -4, 5);
            p.Fill(Poly(-4, 8, 4, 8, 0, 13), Pink);
            p.Stroke("M-30 8L-50 4M-30 14L-50 16M30 8L50 4M30 14L50 16", White.Alpha(0.8f), 1.4f);
        }
    }
}
