/*
 * Draws a honeybee in one of three views, with wing, stripe and body colours settled before the
 * pose is tested. Poses 2 and 1 each paint a complete bee and return, and other values fall
 * through to the side view in flight. Within a view, paint order decides which wing is behind the
 * body and which in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plump honeybee, seen large: flying with its wings up, hovering head-on to a flower, or walking on the comb.</summary>
internal sealed class MeadowHoneyBee(int pose = 0) : Motif
{
    /// <summary>
    /// Only the walking bee, pose 2, stays still; Draw tests the same value, so the two must be
    /// kept in step.
    /// </summary>
    public override Movement Movement => pose == 2 ? Movement.Still : Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wing, stripe) = (White.Mix(Azure, 0.2f).Alpha(0.85f), ApiaryTouches.Fuzz);
        var body = d.Pick(ApiaryTouches.Honey, ApiaryTouches.Honey.Lighter(0.1f), Gold);
        if (pose == 2)
        {
            p.Shadow(70);
            p.Stroke(Svg("M-40-10L-60 0M-10-10L-20 2M20-10L30 2M-40-14L-70-4"), stripe, 5).Round();
            p.Fill(Leaf(-10, -40, -100, -70, 26, -6) | Leaf(0, -40, -70, -90, 24, -8), wing).Lines("M-20-46L-80-68", Steel.Alpha(0.6f), 2);
            // Stripes begin at x = -74, -48 and -22 on an abdomen running from -92 to 12. The
            // small triangle starts at the rear edge and points backwards as the sting.
            p.Fill(Oval(-40, -30, 52, 28), body).With(Many(3, i => Box(-74 + i * 26, -60, 12, 60)), stripe).With(Poly(-92, -32, -106, -28, -92, -24), stripe).Model();
            p.Fill(Oval(24, -30, 22, 20), body.Darker(0.2f)).Model();
            p.Fill(Circle(58, -30, 22), stripe).Model();
            p.Fill(Oval(68, -34, 9, 12), Ink.Lighter(0.2f)).With(Circle(72, -38, 3), White);
            p.Stroke(Svg("M70-50Q80-76 96-78M62-52Q64-80 78-88"), stripe, 4).Round();
            return;
        }

        if (pose == 1)
        {
            p.Fill(Leaf(-20, -30, -90, -110, 40, -10) | Leaf(20, -30, 90, -110, 40, 10), wing).Lines("M-30-50L-70-92M30-50L70-92", Steel.Alpha(0.6f), 2);
            // Seen head-on, the stripes run across the body and step down it at y = 0, 28 and 56.
            p.Fill(Oval(0, 20, 46, 56), body).With(Many(3, i => Box(-60, 0 + i * 28, 120, 13)), stripe).Model();
            p.Fill(Circle(0, -40, 34), stripe).Model();
            // The pupils sit 2 to the right of each eye's centre, giving a slight sideways glance
            // in an otherwise mirrored figure.
            p.Fill(Circle(-14, -44, 9) | Circle(14, -44, 9), White).With(Circle(-12, -44, 5) | Circle(16, -44, 5), Ink);
            p.Stroke(Svg("M-10-70Q-20-100-34-104M10-70Q20-100 34-104"), stripe, 5).Round();
            p.Stroke(Svg("M-40 30L-62 60M40 30L62 60M-30 60L-40 90M30 60L40 90"), stripe, 6).Round();
            return;
        }

        // The far wing has its own alpha and is painted first; the near wing is the last fill,
        // over the body.
        p.Fill(Leaf(-10, -24, -70, -110, 36, -10), wing.Alpha(0.7f)).Lines("M-20-40L-56-90", Steel.Alpha(0.6f), 2);
        p.Fill(Oval(-20, 0, 62, 40), body).With(Many(3, i => Box(-66 + i * 30, -50, 14, 100)), stripe).With(Poly(-80, -6, -98, 0, -80, 6), stripe).Model();
        p.Fill(Circle(58, -6, 30), stripe).Model();
        p.Fill(Oval(70, -12, 10, 14), Ink.Lighter(0.25f)).With(Circle(74, -16, 4), White);
        p.Stroke(Svg("M70-30Q84-66 104-70M60-32Q62-66 78-80"), stripe, 5).Round();
        p.Stroke(Svg("M-30 36L-40 60M0 38L6 62M30 30L44 52"), stripe, 6).Round();
        p.Fill(Leaf(0, -28, 30, -120, 40, 10), wing).Lines("M8-44L24-100", Steel.Alpha(0.6f), 2);
    }
}
