/*
 * Paints the pole and foot first, then a three-by-three grid of cards with rolled colours over
 * them, and the red header last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A spinning wire rack of picture postcards outside the gift shop.</summary>
internal sealed class PostcardStand : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(50);
        p.Stroke(Many(Line(0, 0, 0, -230), Line(-40, 0, 40, 0)), Steel.Darker(0.2f), 6);
        Colour[] skies = [Azure, Teal, Coral, Gold, Pink, Blue];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                // Columns step 36 for cards 32 wide and rows step 52 for cards 46 high, leaving
                // gaps of 4 and 6; the last card starts at (18, -122).
                var (x, y) = (-54 + col * 36, -226 + row * 52);
                p.Fill(Box(x, y, 32, 46, 2), d.Pick(skies)).With(Box(x, y + 30, 32, 16), d.Pick(Straw, Lemon, Green)).With(Circle(x + 22, y + 12, 5), Lemon).Shade(0.1f);
            }
        }

        p.Fill(Poly(-30, -250, 30, -250, 20, -234, -20, -234), Red).Shade();
    }
}
