/*
 * Draws a dog in one of three poses, each with its own tail, body and legs, and hands the head to
 * a shared helper that is told where to put it and how far to tilt it. One coat colour, picked
 * before the switch, runs through both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A black and white working dog: 0 crouched with its eye on the flock, 1 running out, 2 sitting.</summary>
internal sealed class BorderCollie(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var dark = d.Pick(Ink.Darker(0.2f), 0x6A3A24, Ink);
        p.Shadow(70);
        switch (pose)
        {
            case 1:
                // The far legs come first and slightly lighter, so the body and near legs pass in
                // front of them.
                p.Fill(Curve(-40, -62, -70, -40, -96, -30).Limb(12, 8) | Curve(30, -60, 60, -40, 84, -44).Limb(12, 8), dark.Lighter(0.1f));
                p.Fill(Curve(-60, -72, -96, -80, -120, -64).Limb(10, 18, 8), dark).With(Circle(-120, -64, 8), White);
                p.Fill(Svg("M-66-70C-66-96 40-100 56-80Q60-56 30-50Q-20-46-56-52Z") | Curve(-50, -60, -30, -30, -16, -8).Limb(14, 9) | Curve(40, -60, 20, -30, 8, -8).Limb(14, 9), dark)
                    .With(Oval(30, -56, 30, 12), White).With(Oval(-16, -6, 10, 5) | Oval(8, -6, 10, 5), White).Shade(0.1f).Shine(0.04f);
                Head(p, dark, 64, -86, 10);
                break;
            case 2:
                // The white tip is a circle at the last point of the tail curve, here (-80, -20),
                // so the two must change together; the other poses do the same.
                p.Fill(Curve(-30, -10, -60, -6, -80, -20).Limb(10, 16, 8), dark).With(Circle(-80, -20, 8), White);
                p.Fill(Svg("M-40-4C-50-60-10-110 20-110Q40-100 36-60L40-4Z"), dark).With(Svg("M10-110Q36-104 34-60Q26-30 20-4H4Q10-60 10-110Z"), White).With(Oval(28, -6, 14, 6), White).Shade(0.1f).Shine(0.04f);
                Head(p, dark, 24, -116, -6);
                break;
            // Pose 0 and any unlisted number end up here, crouched, with the head low and turned
            // 20 degrees down.
            default:
                p.Fill(Curve(-60, -40, -90, -30, -110, -14).Limb(10, 16, 8), dark).With(Circle(-110, -14, 8), White);
                p.Fill(Svg("M-70-36C-70-60 30-66 56-50Q66-34 50-20L44-2H30L28-20Q-10-18-40-22L-46-2H-60L-62-22Q-72-26-70-36Z"), dark)
                    .With(Oval(38, -34, 26, 12), White).With(Box(28, -8, 16, 8) | Box(-60, -8, 14, 8), White).Shade(0.1f).Shine(0.04f);
                Head(p, dark, 70, -52, 20);
                break;
        }
    }

    /// <summary>
    /// Draws the head around its own origin, facing right, and closes its frame on return so that
    /// the caller's coordinates are unchanged. It must be called after the body, since it overlaps
    /// the neck.
    /// </summary>
    private static void Head(Pen p, Colour dark, float x, float y, float turn)
    {
        using var _ = p.At(x, y, turn);
        // Ears go first so that the skull covers their roots.
        p.Fill(Leaf(-10, -12, -18, -34, 10) | Leaf(6, -14, 4, -36, 10), dark);
        p.Fill(Svg("M-18-4C-18-24 10-26 20-14L42-4Q46 6 36 8L4 12Q-16 12-18-4Z"), dark).With(Svg("M6-24Q14-10 18-4L42-4Q46 6 36 8L4 12Q-2 0 6-24Z"), White).With(Circle(42, -2, 4), Ink).Shade(0.1f);
        p.Eye(4, -10, 3);
    }
}
