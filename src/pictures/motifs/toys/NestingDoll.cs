/*
 * Draws the body from a mirrored half outline, then sets the face inside its upper part, so that
 * the dress shows around it like a hood.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class NestingDoll : Motif
{
    public override void Draw(Pen p)
    {
        var (dress, scarf, _) = p.Paints();
        p.Shadow(52);
        // The flower is one petal turned about (0, -48) in steps of 60 degrees, with the gold
        // centre at that same point.
        p.Fill(Svg("M-1-176C44-176 44-136 38-116C66-80 60-24 38 1H-1Z").Mirrored(), dress).With("M-60-180H60V-110Q0-76-60-110Z", scarf).With(Oval(0, -44, 32, 36), Cream)
            .With(Many(6, i => Circle(0, -59, 8).Turned(i * 60, 0, -48)), dress).With(Circle(0, -48, 6), Gold).With(Leaf(0, -18, -22, -32, 11) | Leaf(0, -18, 22, -32, 11), Green).Round();
        p.Fill(Circle(0, -136, 26), Peach.Lighter()).With("M-28-136Q-6-140 0-156Q6-140 28-136V-166H-28Z", Bark).With(Circle(-9, -135, 2.8f) | Circle(9, -135, 2.8f), Ink).With(Circle(-15, -126, 5) | Circle(15, -126, 5) | Oval(0, -120, 5, 2.6f), Coral);
    }
}
