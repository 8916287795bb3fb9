/*
 * Draws three birds in profile, all facing right. The perched bee-eater and the robin stand with
 * their feet at y = 0, while the flying bee-eater and the woodpecker are drawn around their own
 * middle and have no shadow. In each, the tail goes under the body, and the eye is placed after
 * the head so that it stays visible.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bee-eater in its rainbow coat, perched with a bee in its bill, or swooping with wings spread.</summary>
internal sealed class BeeEater(bool flying = false) : Motif
{
    /// <summary>
    /// Must agree with the branch in Draw, since both read the same flag: only the swooping bird
    /// glides.
    /// </summary>
    public override Movement Movement => flying ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var (back, throat, belly) = (Gold.Mix(Bark, 0.3f), Lemon, Teal.Lighter(0.2f));
        if (flying)
        {
            // The far wing goes down before the body and the near wing after it, so the body
            // appears to sit between them.
            p.Fill(Leaf(0, -10, -60, -110, 34, -10), Teal).With(Leaf(-20, -40, -60, -110, 18, -6), Green).Shade(0.2f);
            p.Fill(Poly(-60, 0, -140, -4, -140, 10).Rounded(3), Teal.Darker(0.2f));
            p.Fill(Oval(0, 0, 64, 20), back).With(Oval(10, 10, 50, 10), belly).Model();
            p.Fill(Leaf(10, -6, 60, -100, 34, 10), Teal.Lighter(0.1f)).With(Leaf(20, -40, 60, -100, 18, 6), Green.Lighter(0.1f)).Shade(0.2f);
            p.Fill(Circle(60, -6, 18), back).With(Poly(44, -4, 76, -4, 76, 4, 44, 4), Ink).With(Oval(64, 8, 10, 6), throat);
            p.Fill(Poly(76, -8, 112, -2, 76, 2), Ink);
            p.Eye(64, -8, 3);
            return;
        }

        p.Shadow(40);
        p.Stroke(Line(-90, 0, 90, 0), Bark, 10).Round();
        p.Stroke("M-6-26L-8 0M10-26L12 0", Ink, 3);
        // The tail reaches down to y = 44, past the perch at y = 0, and is painted after it so
        // that it hangs in front.
        p.Fill(Poly(-30, -50, -70, 40, -56, 44, -20, -30).Rounded(3), Teal.Darker(0.1f));
        // Turning about (0, -60), the oval's own centre, tilts the body without moving it.
        p.Fill(Oval(0, -60, 30, 40).Turned(20, 0, -60), belly).With(Oval(-10, -76, 26, 26), back).Model();
        p.Fill(Leaf(0, -90, -40, -20, 18, -4), Green).With(Leaf(-10, -60, -40, -20, 10, -2), Teal);
        p.Fill(Circle(18, -100, 20), back).With(Poly(0, -100, 36, -100, 36, -92, 0, -92), Ink).With(Oval(22, -84, 12, 8), throat);
        p.Fill(Poly(34, -104, 76, -96, 34, -92), Ink);
        p.Eye(22, -102, 3.5f);
        // The bee is drawn last, at (78, -100), so that it covers the bill's tip at (76, -96).
        // Move both together.
        p.MeadowBee(78, -100, 20, 0);
    }
}

/// <summary>A green woodpecker clinging to bark, its red cap bright.</summary>
internal sealed class GreenPecker : Motif
{
    public override void Draw(Pen p)
    {
        p.Fill(Poly(-10, 40, -30, 110, -10, 104, 4, 40).Rounded(3), Forest);
        p.Fill(Oval(0, 0, 34, 60).Turned(10, 0, 0), Green).With(Oval(14, 10, 16, 40), Lime.Lighter(0.2f)).Model();
        p.Fill(Leaf(-6, -20, -20, 60, 22, -4), Forest.Lighter(0.1f)).Lines("M-10 0L-16 40", Lemon.Alpha(0.6f), 3).Shade(0.2f);
        p.Fill(Circle(16, -66, 24), Green).With(Oval(12, -84, 18, 10), Red).With(Oval(26, -60, 8, 4), Ink).Shade(0.15f);
        p.Fill(Poly(34, -72, 76, -66, 34, -58), Slate);
        p.Eye(24, -70, 4);
        // Both claws end at x = 40, which is where the bark has to be for the bird to appear to
        // grip it.
        p.Stroke("M20 40L40 50M20 20L40 26", Slate, 4).Round();
    }
}

/// <summary>A plump robin on a post or a fork handle, head cocked.</summary>
internal sealed class HoneyRobin : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        // The legs start at -26, inside the body's lower edge at -20, so the body fill hides the
        // joint.
        p.Stroke("M-6-26L-8 0M10-26L12 0", Bark, 4);
        p.Fill(Poly(-40, -60, -90, -70, -86, -52, -40, -40).Rounded(4), Bark.Lighter(0.2f));
        p.Fill(Oval(0, -60, 46, 40), Bark.Lighter(0.25f)).With(Oval(20, -56, 30, 30), Orange).With(Oval(10, -30, 30, 14), Cream).Model();
        p.Fill(Circle(30, -100, 24), Bark.Lighter(0.25f)).With(Oval(38, -90, 14, 12), Orange).Shade(0.15f);
        p.Fill(Poly(50, -104, 70, -100, 50, -96), Ink);
        p.Eye(38, -104, 4);
        p.Fill(Leaf(0, -70, -50, -50, 18, -4), Bark).Shade(0.2f);
    }
}
