/*
 * Draws the lid and box, then the spring, then the head in its own tilted coordinates, centred on
 * the face, so that ruff, face and hat move as one.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class JackInTheBox : Motif
{
    public override void Draw(Pen p)
    {
        var (box, suit, hat) = p.Paints();
        p.Shadow(56);
        // The lid turns about (-42, -76), its own right end and the box's upper left corner, so it
        // stays joined there at any angle.
        p.Fill(Box(-112, -80, 70, 9, 3).Turned(50, -42, -76), box.Darker());
        p.Fill(Box(-42, -76, 84, 77, 5), box).With(Poly(0, -68, 32, -38, 0, -8, -32, -38), Cream).With(Star(0, -37, 15, 7), suit).Shade(0.12f);
        p.Stroke("M42-40H56V-22H68", HomeDetails.Brass, 5);
        p.Stroke("M0-76L-16-84L18-92L-12-102L20-110L4-120", Slate, 5);
        using var head = p.At(8, -146, 10);
        p.Fill(Star(0, 22, 36, 22, 9).Scaled(1, 0.6f).Moved(0, 11), suit);
        p.Fill(Circle(0, 0, 25), Peach).With(Circle(-15, 7, 5) | Circle(15, 7, 5), Pink).Lines("M-10 11Q0 21 10 11", Red, 2.6f).With(Circle(-9, -3, 3) | Circle(9, -3, 3), Ink).With(Circle(0, 4, 5), Red);
        // Half the hat is drawn and mirrored; starting at x = -1 makes the halves overlap in the
        // middle.
        p.Fill(Svg("M-1-58L10-32Q32-54 46-26Q28-32 25-10Q12-16-1-15Z").Mirrored(), hat).Shade(0.12f);
        p.Fill(Circle(-46, -23, 6) | Circle(46, -23, 6) | Circle(0, -59, 6), Gold);
    }
}
