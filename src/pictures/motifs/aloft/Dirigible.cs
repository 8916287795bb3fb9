/*
 * Paints an airship from back to front: tail fin, struts, car with three portholes, then the
 * gasbag over the fin's root and the struts' tops. Only the colours and the bag's random height
 * vary.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A small airship with one engine.</summary>
internal sealed class Dirigible : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var (silk, fin, car) = p.Paints();
        p.Fill(Poly(-56, -20, -100, -52, -92, 0, -100, 52, -56, 20).Rounded(5), fin).Shade();
        p.Stroke("M-20 30l6 26M40 30l-6 26", Bark, 3);
        p.Fill(Box(-26, 52, 72, 24, 11), car).With(Many(3, i => Circle(i * 20 - 10, 63, 5.5f)), Lamplight).Shade();
        p.Fill(Oval(6, 0, 96, p.Dice.Between(38, 48)), silk).Lines(Oval(6, 0, 96, 22), Cream, 7).With(Circle(108, 0, 22), fin).Model();
    }
}
