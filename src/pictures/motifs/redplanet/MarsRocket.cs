/*
 * Draws a rocket in one of two states set by the constructor flag: standing with a ground shadow,
 * or landing with a flame instead. The fins come before the hull, which covers their inner edges.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall rocket standing on its fins on the landing pad, porthole lit.</summary>
internal sealed class MarsRocket(bool landing = false) : Motif
{
    public override void Draw(Pen p)
    {
        // Both picks precede the branch, so either state takes its colours from the same two draws
        // in the same order.
        var (paint, trim) = (p.Dice.Pick(RedHues.Livery), p.Dice.Pick(Navy, Ink, Slate));
        if (!landing)
        {
            p.Shadow(120);
        }
        else
        {
            using (p.Finale(Movement.Pulse))
            {
                // The flame reaches below the ground line to y 90; the engine block, drawn later,
                // hides its top.
                p.Fill(Leaf(0, -30, 0, 90, 40), Down(Lamplight, Orange.Exact.Alpha(0.8f), Coral.Exact.Alpha(0)));
            }
        }

        p.Fill(Svg("M-44-140C-80-120-100-60-104 0H-60L-40-60Z"), paint).Shade(0.2f);
        p.Fill(Svg("M44-140C80-120 100-60 104 0H60L40-60Z"), paint).Shade(0.2f);
        p.Fill(Box(-34, -40, 68, 30, 6), Slate).Round();
        p.Part();
        p.Fill(Svg("M-50-40V-300C-50-400-20-460 0-490C20-460 50-400 50-300V-40Z"), Down(RedHues.Hull, RedHues.Hull.Darker(0.08f)))
            .With(Box(-60, -120, 120, 22), paint).With(Box(-60, -300, 120, 14), trim)
            .With(Svg("M-60-400C-40-440-20-470 0-490C20-470 40-440 60-400Z"), paint).Round();
        p.Window(Circle(0, -240, 24), trim);
        p.Window(Circle(0, -170, 14), trim);
        p.Fill(Box(-8, -110, 16, 70, 5), paint.Darker(0.3f));
    }
}
