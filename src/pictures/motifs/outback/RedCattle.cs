/*
 * Draws the steer in side view, far legs under the body and near legs over it. Body and legs are
 * the same in both forms; the turned flag changes only the head's angle and whether horns are
 * drawn.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A beef steer of the stations, humped and lop-eared: walking on, or standing with its head turned and horns up.</summary>
internal sealed class RedCattle(bool turned = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hide = d.Pick(Brick, Wood.Darker(0.1f), Rust(), Bark.Lighter(0.1f));
        p.Shadow(100);
        p.Stroke(Many(Line(-70, -60, -74, 0), Line(50, -60, 60, -20, 56, 0)), hide.Darker(0.25f), 14);
        p.Fill(Curve(-90, -100, -104, -60, -100, -30).Limb(6, 4), hide.Darker(0.2f));
        p.Fill(Blob(-96, -70, -90, -120, 20, -130, 50, -150, 80, -120, 90, -70, 40, -50, -80, -50), hide).With(Oval(-10, -56, 50, 10), hide.Lighter(0.2f)).Shade(0.22f);
        p.Stroke(Many(Line(-50, -60, -46, 0), Line(30, -60, 28, 0)), hide.Darker(0.1f), 14);
        p.Fill(Box(-56, -8, 20, 8, 2) | Box(20, -8, 20, 8, 2), Ink);
        // Everything in this block is measured from the head's own origin, so the whole head tilts
        // as one, to -30 degrees when turned and 20 otherwise.
        using (p.At(96, -100, turned ? -30 : 20))
        {
            if (turned)
            {
                // Horns come before the ears and face, which then cover their roots at y -20.
                p.Fill(Curve(-14, -20, -30, -44, -20, -58).Limb(5, 2) | Curve(14, -20, 30, -44, 20, -58).Limb(5, 2), Cream.Darker(0.1f));
            }

            p.Fill(Leaf(-10, -6, -34, 14, 8) | Leaf(10, -6, 34, 14, 8), hide.Darker(0.15f));
            p.Fill(Blob(-16, -20, 16, -20, 14, 30, -14, 30), hide.Lighter(0.05f)).With(Oval(0, 30, 14, 8), Peach.Darker(0.2f)).Shade(0.1f);
            p.Eye(-8, -2, 2.8f);
            p.Eye(8, -2, 2.8f);
        }

        static Colour Rust() => OutbackTouches.Rust;
    }
}
