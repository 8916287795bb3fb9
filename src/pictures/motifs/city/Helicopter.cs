/*
 * Draws skids, mast and rotor first, so the cabin covers their inner ends, and the tail rotor
 * last.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Helicopter : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Orange, Teal, Blue);
        // The using declaration lasts to the end of Draw, so everything below is tilted by 7.
        using var pitch = p.At(0, 0, 7);
        p.Stroke("M6 26L0 46M44 26L50 46M-18 46H66L76 39M20-30V-50", Ink, 5);
        p.Fill(Leaf(20, -52, -70, -52, 8) | Leaf(20, -52, 110, -52, 8), Slate);
        p.Fill("M-104-34H-94L-82-14L-20-20C-6-42 72-44 80 6C82 40 0 40-20 12L-92-2Z", paint).With(Box(-110, 8, 200, 6), Cream)
            .With("M34-30H90V4H44Q34 4 34-6Z", Down(Azure.Lighter(), Blue)).With(Box(2, -22, 24, 22, 6), Navy).Model();
        p.Stroke("M-110-24L-82 0M-108 2L-84-26", Ink, 3.5f);
    }
}
