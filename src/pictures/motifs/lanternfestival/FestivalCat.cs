/*
 * Draws one of three cat poses, chosen by the constructor's number, in a fur and patch pair picked
 * by the dice. Each pose lays down tail, limbs and body in its own order, then calls the local
 * function Head, which draws collar, ears and face at a given place and size. Head comes last in
 * each pose, so it covers the neck and shoulders. The stripes are made once and moved to suit each
 * body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A town cat out among the lanterns: sitting and gazing up, strolling with its tail high, or reaching for a tassel.</summary>
internal sealed class FestivalCat(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (fur, patch) = d.Pick<(Colour, Colour)>((0xF2A04A, 0xC86A2A), (0xF4EEE4, 0x3A3556), (0x9A9AB0, 0x5E607A), (0xF4EEE4, 0xE8904A), (0xD8B890, 0x8A6A50));
        // Four bands, 22 apart, from y = -100 down to -27; the poses shift them onto the body.
        var stripes = Many(4, i => Box(-60, -100 + i * 22, 120, 7, 3));
        // The remainder lets a caller pass a running index: 4 strolls and 5 reaches. A negative
        // number gives a remainder of zero or below and falls to the sitting pose.
        switch (pose % 3)
        {
            case 1:
                p.Shadow(90);
                p.Stroke(Curve(-60, -66, -90, -110, -76, -160, -52, -170), fur, 16);
                // The legs go in before the body, which hides their upper ends.
                p.Fill(Curve(-56, 0, -54, -50).Limb(18, 16) | Curve(-30, 0, -36, -54).Limb(18, 16) | Curve(44, 0, 42, -56).Limb(18, 16) | Curve(68, 0, 62, -56).Limb(18, 16), fur.Darker(0.1f));
                // This body lies along x, so the bands are turned 90 degrees to run across the
                // back instead of along it.
                p.Fill(Curve(-60, -56, -20, -104, 30, -104, 62, -66).Limb(52, 58, 54, 46), fur).With(stripes.Turned(90).Moved(0, -80), patch.Alpha(0.7f)).Shade(0.2f).Shine(0.06f, 0.5f);
                Head(80, -96, 0.92f, false);
                break;
            case 2:
                p.Shadow(60);
                p.Stroke(Curve(-30, -6, -70, -10, -84, -40, -70, -60), fur, 15);
                p.Fill(Curve(-16, 0, -14, -40).Limb(22, 20) | Curve(16, 0, 14, -40).Limb(22, 20), fur.Darker(0.08f));
                p.Fill("M-34-10C-40-70-20-130 0-150C26-140 40-80 34-10Z", fur).With(stripes.Moved(0, -30), patch.Alpha(0.7f)).With(Oval(6, -70, 14, 36), Cream.Alpha(0.6f)).Shade(0.18f);
                p.Stroke(Curve(-4, -130, 0, -170, 10, -200) | Curve(16, -128, 30, -160, 42, -190), fur, 14);
                // Paws are centred a few units past the ends of the forelegs, which rounds them
                // off.
                p.Fill(Circle(12, -204, 9) | Circle(44, -194, 9), fur.Lighter(0.1f));
                Head(4, -150, 0.9f, true);
                break;
            default:
                p.Shadow(64);
                p.Fill(Curve(30, -8, 80, -10, 92, -50, 74, -84).Limb(18, 16, 14, 11), fur.Darker(0.06f)).With(Box(60, -80, 40, 8) | Box(70, -52, 40, 8), patch.Alpha(0.7f));
                p.Fill("M-42 0C-60-34-52-86-24-110H24C52-86 60-34 42 0Z", fur).With(stripes.Moved(0, 14), patch.Alpha(0.6f)).With(Oval(0, -54, 20, 34), Cream.Alpha(0.7f)).Shade(0.18f).Shine(0.05f, 0.5f);
                p.Fill(Oval(-18, -4, 16, 9) | Oval(18, -4, 16, 9), fur.Lighter(0.1f));
                Head(0, -132, 1.05f, true);
                break;
        }

        void Head(float x, float y, float scale, bool up)
        {
            // A head looking up has a fixed tilt of -14, while a level one takes a small random
            // tilt from the dice. The scope closes when Head returns, which restores the cat's own
            // origin.
            using var head = p.At(x, y, up ? -14 : d.Near(0, 6), scale);
            // The collar is drawn before the face, so the chin overlaps it while the bell still
            // shows below.
            p.Fill(Box(-28, 24, 56, 10, 5), Red).With(Circle(0, 36, 7), Gold).Shine(0.2f);
            // The ear is given for the right side alone, and Both supplies the other; the whiskers
            // work the same way.
            p.Both(() => p.Fill(Poly(12, -20, 38, -56, 42, -8).Rounded(5), fur).With(Poly(22, -22, 34, -42, 35, -14), Pink.Darker(0.1f)));
            p.Fill(Oval(0, 0, 44, 36), fur).With(Circle(-20, -10, 20), patch.Alpha(0.8f)).With(Oval(0, 14, 22, 14), Cream.Alpha(0.7f)).Shade(0.14f).Shine(0.06f, 0.5f);
            // Looking up makes the eyes taller, 9 against 7. The highlights lie 2 to the right in
            // both eyes, not mirrored, so the light seems to come from one side.
            p.Fill(Oval(-14, -4, 7, up ? 9 : 7) | Oval(14, -4, 7, up ? 9 : 7), Ink.Darker()).With(Circle(-12, -8, 2.4f) | Circle(16, -8, 2.4f), White.Exact);
            p.Fill(Poly(-5, 8, 5, 8, 0, 14).Rounded(2), Pink);
            p.Stroke("M-8 17q4 5 8 0q4 5 8 0", Ink.Alpha(0.7f), 1.8f);
            p.Both(() => p.Stroke("M22 10l28-4M22 15l26 5", Cream.Alpha(0.75f), 1.4f));
        }
    }
}
