/*
 * Paints tail, body and feet in the motif's own coordinates, then the ears and face in a tilted
 * space for the head.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Raccoon : Motif
{
    public override void Draw(Pen p)
    {
        var fur = Slate.Lighter(0.2f);
        p.Shadow(64);
        p.Stroke("M-26-18Q-80-16-82-76", fur, 30);
        p.Stroke("M-48-36L-56-10M-60-48L-84-36M-72-72H-92", Ink, 10);
        p.Fill("M-40 0C-56-50-30-96 0-96S56-50 40 0Z", fur).With(Oval(4, -36, 22, 32), Cream).Shade(0.14f);
        p.Fill(Circle(4, -48, 15), Red).Shine();
        p.Stroke("M-24-62L-10-50M32-62L18-50M-30-3h14M20-3h14", Ink, 10);
        // This lasts to the end of the method, so body parts must be drawn above it.
        using var head = p.At(2, -112, p.Dice.Near(0, 10));
        p.Both(() => p.Fill(Leaf(22, -12, 38, -52, 32), Ink));
        // Pupils sit 1 nearer the nose than the whites; mirroring keeps the gaze even.
        p.Fill("M-54 10C-40-46 40-46 54 10Q0 52-54 10Z", fur).With(Oval(22, 2, 27, 21).Mirrored(), Cream).With(Leaf(4, -4, 52, 14, 28).Mirrored(), Ink)
            .With(Circle(20, 1, 6).Mirrored(), White).With(Circle(19, 1, 3.6f).Mirrored() | Oval(0, 19, 7, 5), Ink);
    }
}
