/*
 * Builds the figure from the podium up, painting from back to front with fixed coordinates. Only
 * the fur, coat and podium colours are rolled. Later shapes hide the joins of earlier ones, so the
 * order of the calls is part of the drawing.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fox in tails on a little podium, baton raised and score open before him.</summary>
internal sealed class Conductor : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (fur, coat, podium) = (p.Dice.Pick(Orange, Orange.Darker(0.1f), Wood), p.Dice.Pick(Ink, Navy.Darker(0.2f)), p.Dice.Pick(Red, Plum, Teal));
        p.Shadow(80);
        p.Fill(Box(-80, -56, 160, 56, 6), podium).With(Box(-80, -56, 160, 12), Gold).Shade(0.2f);
        p.Fill(Box(-24, -140, 18, 86, 6) | Box(6, -140, 18, 86, 6), coat.Lighter(0.1f));
        p.Fill(Oval(-16, -58, 18, 7) | Oval(18, -58, 18, 7), Ink).Shine();
        // Painted after the legs so that the coat covers their tops; the point at (-58, -60) is
        // the hanging tail.
        p.Fill("M-34-250H34L40-140L-20-130L-58-60L-46-140Z", coat).With(Poly(-14, -250, 14, -250, 0, -170), Cream).With(Circle(0, -196, 4) | Circle(0, -180, 4), Ink).Shade(0.18f);
        // The corners are listed crosswise, so the outline crosses itself in the middle and makes
        // a bow tie.
        p.Fill(Poly(-12, -246, 12, -232, 12, -246, -12, -232), Red);
        p.Stroke("M-30-236C-60-250-76-280-70-320", coat, 20);
        p.Fill(Circle(-70, -326, 11), Cream);
        p.Stroke("M-72-334L-40-410", Cream, 4);
        p.Stroke("M30-236C58-240 78-262 88-300", coat, 20);
        p.Fill(Circle(88, -306, 11), Cream);
        // The ears start at y = -322, below the top of the head at -332, so the head painted next
        // hides their bases.
        p.Fill("M-14-322L-36-372L-2-342ZM14-322L36-372L2-342Z", fur).With(Poly(-20, -334, -30, -358, -12, -340) | Poly(20, -334, 30, -358, 12, -340), Ink);
        p.Fill(Oval(0, -296, 38, 36), fur).With(Svg("M-30-288Q0-300 30-288Q20-258 0-256Q-20-258-30-288Z"), Cream).With(Oval(0, -270, 7, 5), Ink)
            .Lines("M-22-300q8-8 14 0M8-300q8-8 14 0", Ink, 3).Shade(0.1f);
    }
}
