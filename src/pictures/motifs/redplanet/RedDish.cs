/*
 * Draws the upright mast first, then the dish, struts and feed inside a tilted frame, so that
 * those three turn as one.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A radio dish on a lattice mast, turned to call home.</summary>
internal sealed class RedDish : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Stroke(Many(Line(-50, 0, -10, -130), Line(50, 0, 10, -130), Line(-40, -30, 36, -60), Line(40, -30, -36, -60), Line(-30, -70, 26, -100)), Steel.Darker(0.15f), 6);
        p.Fill(Box(-60, -10, 120, 10, 4), Slate);
        // The frame's origin is 20 above the mast top at y -130; the dish's lower curve bridges
        // the gap.
        using (p.At(0, -150, -30))
        {
            p.Fill(Svg("M-90-20C-60 40 60 40 90-20Z"), White).With(Svg("M-70-10C-50 26 50 26 70-10Z"), Steel.Lighter(0.4f)).Shade(0.3f);
            p.Stroke(Many(Line(-70, -18, 0, -70), Line(70, -18, 0, -70)), Slate, 3);
            p.Fill(Circle(0, -72, 8), p.Dice.Pick(Coral, Gold));
        }
    }
}
