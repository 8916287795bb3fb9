/*
 * Banks the whole bird by a random angle and paints it between its two wings. The local Wing
 * method is called once before the body, in a darker tint, for the far side, and once after it for
 * the near side.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Lorikeet : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (body, band, tips) = p.Dice.Pick((Red, Gold, Blue), (Blue, Mint, Navy), (Green, Lemon, Coral), (Gold, Orange, Teal));
        using var bank = p.At(0, 0, p.Dice.Near(-8, 14));
        Wing(18, tips.Darker(0.2f));
        p.Fill(Leaf(-16, 8, -118, 44, 18) | Leaf(-16, 8, -100, 14, 15), Across(tips, body));
        p.Fill(Oval(8, 4, 42, 20) | Circle(48, -8, 20), body).With(Oval(54, -9, 11, 10), Cream).Model();
        p.Fill("M62-20C82-22 86-2 76 10Q72 0 62 2Z", Straw).Shade();
        p.Eye(54, -11, 4);
        Wing(-18, tips);

        void Wing(float degrees, Colour colour)
        {
            // This frame nests inside the bank, so the wings tilt with the bird, and it is
            // released when Wing returns.
            using var beat = p.At(14, -4, degrees);
            p.Fill(Many(5, i => Oval(0, -46 + i * 4, 10, 48 - i * 4).Turned(-i * 14)), colour).With(Circle(0, 0, 56), band).With(Circle(0, 0, 36), body);
        }
    }
}
