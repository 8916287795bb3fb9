/*
 * Draws a heron in one of three poses set by the two constructor flags. Draw paints the flying
 * bird whole and returns; otherwise it lays down a bough or a ring of water and then paints one
 * upright bird on top. The Movement property reads the same flying flag, so pose and motion agree.
 * Flying wins when both flags are set.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great blue heron: standing tall in the shallows or on a bough with its neck in an S, or flying with its neck tucked and legs trailing.</summary>
internal sealed class BayouHeron(bool flying = false, bool perched = false) : Motif
{
    public override Movement Movement => flying ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Slate.Mix(Azure, 0.3f), Slate.Mix(Blue, 0.25f));
        if (flying)
        {
            // Trailing legs and the far wing go down before the body, which hides their roots; the
            // near wing follows it.
            p.Stroke("M-60 0L-150 10", Gold.Darker(0.3f), 4);
            p.Fill(Leaf(-10, -6, -120, -120, 40, 10), coat.Darker(0.15f)).Lines("M-40-40L-80-90M-30-30L-60-90", Ink.Alpha(0.4f), 4);
            p.Fill(Oval(0, 0, 70, 20), coat).Model();
            p.Fill(Leaf(0, -6, 60, -130, 44, -10), coat.Lighter(0.1f)).Lines("M20-60L40-110M30-50L56-100", Ink.Alpha(0.4f), 4).Shade(0.2f);
            p.Fill(Circle(64, -6, 18), coat.Lighter(0.3f)).With(Box(50, -16, 30, 5, 2), Ink);
            p.Fill(Poly(78, -10, 130, -2, 78, 0), Gold);
            p.Eye(68, -8, 3);
            return;
        }

        if (perched)
        {
            p.Stroke(Line(-110, 2, 110, -6), BayouKit.CypressBark, 12);
        }
        else
        {
            p.Wade(60);
        }

        p.Stroke("M-10-110L-16-60L-10 0M8-110L16-60L14 0", Gold.Darker(0.25f), 5);
        p.Fill("M30-150C20-190-50-170-80-90Q-40-90-10-96C26-104 44-126 30-150Z", coat).Lines("M0-140Q-20-120-56-96M-10-150Q-30-126-50-104", coat.Lighter(0.4f), 3).Model();
        // Four plumes share the root (20, -150) and fan out, their tips stepping from (10, -100)
        // to (28, -109).
        p.Fill(Many(4, i => Leaf(20, -150, 10 + i * 6, -100 - i * 3, 8, -3)), Steel.Lighter(0.4f));
        p.Stroke("M24-146C54-176 10-210 20-250", coat.Lighter(0.35f), 18);
        p.Fill(Oval(24, -256, 17, 12), White);
        p.Fill(Leaf(28, -264, -30, -250, 7, 6), Ink);
        p.Fill("M36-262L100-250L34-248Z", Gold).Shade(0.4f);
        p.Eye(30, -257, 3);
    }
}
