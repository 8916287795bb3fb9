/*
 * Draws a crouching dog from two fixed colours, without any dice, so its own shapes and colours do
 * not vary. The tail and legs are painted before the body, which hides where they join, and the
 * head comes last in a frame of its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A black-and-tan kelpie, crouched low and eager to work the sheep.</summary>
internal sealed class Kelpie : Motif
{
    public override void Draw(Pen p)
    {
        var coat = Ink.Lighter(0.1f);
        var tan = Orange.Mix(Wood, 0.4f);
        p.Shadow(70);
        p.Fill(Curve(-50, -40, -80, -30, -100, -10).Limb(10, 6, 3), coat);
        p.Stroke(Line(-40, -40, -56, -20, -46, 0) | Line(30, -40, 50, -20, 60, 0), tan.Darker(0.1f), 9);
        p.Fill(Blob(-60, -40, -30, -70, 40, -66, 60, -40, 30, -24, -40, -22), coat).With(Oval(30, -30, 20, 8), tan).Shade(0.2f);
        // Coordinates in this block are relative to (66, -64), so the eye at (8, -1) lands at (74,
        // -65). Changing the frame moves the whole head together.
        using (p.At(66, -64))
        {
            p.Fill(Leaf(-8, -8, -10, -34, 7) | Leaf(4, -10, 8, -34, 7), coat);
            p.Fill(Oval(0, 0, 17, 14) | Blob(6, -2, 34, 6, 32, 12, 6, 12), coat).With(Blob(8, 4, 34, 8, 28, 12, 4, 14), tan).Shade(0.15f);
            p.Fill(Circle(12, -6, 3) | Circle(-2, -6, 3), tan);
            p.Fill(Oval(34, 6, 4, 3), Ink.Darker());
            p.Eye(8, -1, 2.8f);
        }
    }
}
