/*
 * Draws a mouse sitting up with a piece of cheese, layered from the tail and far ear to the near
 * ear and paws.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class HouseMouse : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Slate.Lighter(0.2f), Wood);
        p.Shadow(60);
        p.Stroke("M-36-10C-90 0-96-50-72-60", Pink, 6);
        // The far ear is darker and precedes the head, which hides its lower part.
        p.Fill(Circle(34, -140, 22), fur.Darker(0.15f));
        p.Fill("M-6-100C-50-70-56 0-20 0H24C50-10 44-70 26-96Z", fur).With(Oval(20, -40, 19, 34), Cream).Shade();
        p.Fill("M-12-108C-10-146 40-140 72-104C50-84-8-76-12-108Z", fur).Shade(0.12f);
        p.Fill(Circle(-10, -138, 27), fur).With(Circle(-8, -137, 18), Pink);
        p.Fill(Poly(26, -50, 72, -74, 74, -42).Rounded(4), Gold).With(Circle(60, -56, 5), Orange);
        // Comes after the cheese so that the paw lies over its corner.
        p.Fill(Circle(72, -105, 7) | Oval(30, -54, 10, 7) | Oval(24, -3, 20, 6), Pink);
        p.Eye(34, -114, 6);
    }
}
