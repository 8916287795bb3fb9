/*
 * Draws feet, then a box whose front panel carries a rainbow, and finally the lid across its top
 * edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painted chest, whose lid lies 110 above the origin.</summary>
internal sealed class ToyChest : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, trim, _) = p.Paints();
        p.Shadow(108);
        p.Fill(Box(-88, -12, 22, 13, 5) | Box(66, -12, 22, 13, 5), Bark);
        // The rainbow's half-widths of 38, 30 and 22 differ by the stroke width of 8, so its bands
        // touch. The clouds then cover their feet.
        p.Fill(Box(-96, -98, 192, 90, 5), paint).With(Box(-80, -84, 160, 62, 8), paint.Darker(0.3f))
            .Lines("M-38-22a38 42 0 0 1 76 0", Coral, 8).Lines("M-30-22a30 34 0 0 1 60 0", Gold, 8).Lines("M-22-22a22 26 0 0 1 44 0", Mint, 8)
            .With(Puff(-36, -27, 22, 11, 7, p.Dice) | Puff(36, -27, 22, 11, 7, p.Dice), Cream).With(Star(-60, -64, 11, 5) | Star(60, -64, 11, 5), Lemon).Shade(0.07f);
        p.Fill(Box(-103, -111, 206, 16, 6), trim).Shine(0.2f).Shade();
    }
}
