/*
 * Draws a penguin facing the viewer: flippers behind, then a body carrying its pale belly, cheeks
 * and scarf, then feet, beak and eyes.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PlushPenguin : Motif
{
    public override void Draw(Pen p)
    {
        var scarf = p.Dice.Pick(Red, Gold, Teal);
        p.Shadow(60);
        p.Both(() => p.Fill(Leaf(40, -100, 76, -36, 30, -6), Navy.Darker()));
        p.Fill("M0-164C50-164 44-110 56-64C62-20 40-4 0-4S-62-20-56-64C-44-110-50-164 0-164Z", Navy).With(Oval(0, -48, 34, 40) | Circle(-15, -126, 18) | Circle(15, -126, 18), Cream).With(Box(-60, -104, 120, 16) | Box(16, -96, 17, 44), scarf).Model();
        // Feet and beak are joined into one shape because they share a colour and both lie over
        // the body.
        p.Fill(Oval(-24, -5, 19, 7) | Oval(24, -5, 19, 7) | Poly(-9, -121, 9, -121, 0, -108), Orange);
        p.Eye(-15, -129, 4.5f);
        p.Eye(15, -129, 4.5f);
    }
}
