/*
 * Layers a banded fish that faces right, with tail and trailing fins under the body, and side fin
 * and eye over it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Angelfish : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        // Skin, bands and fins come from a single pick, which keeps each set of three colours
        // together.
        var (skin, band, fins) = p.Dice.Pick((White, Ink, Lemon), (Lemon, Navy, Orange), (Pink, Plum, Gold), (Orange, Cream, Blue), (Mint, Navy, Lemon));
        p.Fill("M-40 0L-80-28Q-70 0-80 28Z", fins).Shade(0.1f);
        p.Fill("M26-38C10-84-40-104-88-96C-48-84-36-56-40-14ZM20 38C0 74-30 86-62 84C-40 62-36 40-40 14Z", fins).Shine(0.03f);
        p.Fill("M-48 0C-36-62 34-66 56-12L78 2L58 14C34 62-36 62-48 0Z", skin)
            .Lines("M34-56Q22 0 36 56M-6-60Q-20 0-4 60M-40-40Q-46 0-40 40", band, 14).With(Circle(76, 2, 14), Coral).Model();
        p.Fill(Leaf(16, 10, -14, 24, 16), fins);
        p.RoundEye(40, -10, 9);
    }
}
