/*
 * Paints a banded cone on a dark base, and puts a lamp on top only when the constructor flag is
 * set.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A traffic cone with reflective bands, or a striped bollard with a lamp.</summary>
internal sealed class TrafficCone(bool lamp = false) : Motif
{
    public override void Draw(Pen p)
    {
        // Safety() is listed twice to weight the pick towards it.
        var paint = p.Dice.Pick(Safety(), Safety(), Red.Lighter(0.1f));
        p.Shadow(60);
        p.Fill(Box(-58, -16, 116, 16, 4), Ink.Lighter(0.1f)).Shine(0.2f);
        p.Fill("M-42-16L-14-168Q0-176 14-168L42-16Z", paint).With(Box(-60, -120, 120, 20) | Box(-60, -68, 120, 22), White).Round();
        if (lamp)
        {
            // The post's foot at y -168 meets the cone's shoulder, and the lamp drawn next covers
            // its top.
            p.Fill(Box(-6, -190, 12, 22, 2), Ink);
            p.Fill(Circle(0, -198, 15), Gold.Exact.Mix(Orange.Exact, 0.3f)).Shine(0.3f);
            using (p.Finale(Movement.Twinkle))
            {
                p.Glow(0, -198, 40, Orange, 0.8f);
            }
        }
    }

    private static Colour Safety() => Crew.Safety;
}
