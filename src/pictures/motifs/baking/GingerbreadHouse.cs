/*
 * Paints the chimney first so the walls hide its foot, then the house front, windows, iced roof
 * and bushes.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class GingerbreadHouse : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(86);
        p.Fill(Box(34, -160, 20, 50, 3), Red).With(Many(3, i => Box(34, -160 + i * 14, 20, 6)), Cream);
        p.Fill(Poly(-66, 1, -66, -84, 0, -156, 66, -84, 66, 1), HomeDetails.Crust.Darker(0.2f)).With(Arch(-17, -56, 34, 58), Red).With(Svg("M0-84C-30-104-10-120 0-106C10-120 30-104 0-84Z"), Pink).Shade(0.1f);
        p.Both(() => p.Window(Box(32, -58, 20, 24)));
        // Sweets follow the roof's slope: i = 3 sits on the ridge at -160, while i = 0 and 6 drop
        // 73.8 to the eaves.
        p.Stroke("M-80-74L0-160L80-74", Cream, 19).With(Many(7, i => Circle(i * 23 - 69, -160 + Math.Abs(i - 3) * 24.6f, 6)), p.Dice.Pick(Teal, Coral, Violet));
        p.Both(() => p.Fill(Arch(54, -24, 24, 25), Green).Model());
    }
}
