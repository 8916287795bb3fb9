/*
 * Draws a rug in perspective, its far edge 148 wide and its near edge 208, with a cushion and a
 * teapot on it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rug spread on the ground, with tea set out on it.</summary>
internal sealed class WovenRug : Motif
{
    public override void Draw(Pen p)
    {
        var (field, border, cushion) = p.Paints();
        p.Fill(Poly(-74, -44, 74, -44, 104, 0, -104, 0), border).With(Poly(-66, -38, 66, -38, 86, -7, -86, -7), field).With(Many(5, i => Poly(-14, 0, 0, -11, 14, 0, 0, 11).Moved(i * 29 - 58, -22)), Cream);
        p.Fill(Box(-70, -62, 52, 28, 13), cushion).Lines("M-58-62v28M-30-62v28", Gold, 3).Model();
        // Handle and spout go before the pot, which covers their inner ends.
        p.Stroke("M40-40Q56-40 58-62M18-58Q-2-56 14-34", Gold.Darker(0.15f), 4);
        p.Fill("M14-24Q6-40 20-52L18-62L28-76L38-62L36-52Q50-40 42-24Z", Gold).Model();
    }
}
