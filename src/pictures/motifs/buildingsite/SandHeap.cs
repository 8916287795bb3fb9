/*
 * Paints the shovel before the mound, which then buries its lower end; one picked height, 70 to
 * 100, places both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A heap of sand or gravel with a shovel stuck in it.</summary>
internal sealed class SandHeap : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (heap, gravel) = d.Pick<(Colour, bool)>((Straw.Lighter(0.15f), false), (0xE7C27A, false), (Steel.Mix(Wood, 0.35f), true), (Wood.Lighter(0.2f), false));
        p.Shadow(110);
        var tall = d.Between(70, 100);
        using (p.At(d.Near(30, 8), -tall * 0.7f, d.Near(18, 6)))
        {
            p.Stroke(Line(0, -70, 0, 10), Wood, 6);
            p.Stroke(Line(-10, -72, 10, -72), Ink, 6);
        }

        // Path data needs a point as decimal separator, which the invariant format guarantees in
        // any culture. A height of 80 gives -80, -92 and -74.
        var mound = Svg(FormattableString.Invariant($"M-106 0Q-70-20-30-{tall}Q0-{tall + 12} 30-{tall - 6}Q70-24 106 0Z"));
        p.Fill(mound, heap).With(gravel ? Grounds.Specks(d, mound.Bounds, 70, 4) : Grounds.Specks(d, mound.Bounds, 40, 2), heap.Darker(0.3f).Alpha(0.6f)).Model();
    }
}
