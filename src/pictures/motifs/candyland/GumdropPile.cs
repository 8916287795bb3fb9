/*
 * Heaps six gumdrops from the bottom row upward, so that each higher row overlaps the one beneath.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A heap of gumdrops of every colour.</summary>
internal sealed class GumdropPile : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colours = d.Shuffled(Confection.Drops);
        p.Shadow(96);
        foreach (var (i, (x, y, r)) in new[] { (-66f, 0f, 34f), (-6f, 2f, 38f), (58f, 0f, 34f), (-36f, -40f, 32f), (28f, -42f, 34f), (-2f, -80f, 30f) }.Index())
        {
            // The six drops use the first six shuffled colours; the remainder matters only if the
            // palette becomes shorter than the heap.
            p.Drop(x, y, r, colours[i % colours.Length]);
        }

        p.SugarGlint(-12, -104, 12);
    }
}
