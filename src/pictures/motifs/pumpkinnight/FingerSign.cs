/*
 * Nails three painted boards to a post, giving each its own tilted frame so that one
 * right-pointing outline serves them all.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A leaning signpost whose painted boards point every which way.</summary>
internal sealed class FingerSign : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (post, (first, second, third)) = (Bark.Lighter(0.1f), p.Paints());
        p.Shadow(40);
        p.Fill("M-8 2L-6-230H6L8 2Z", post).Lines("M-2-60v20M2-150v26", post.Darker(0.3f), 2).Round();
        // The last value flips a board to point left, as the middle one does; the tilts are rolled
        // about -8, 10 and -4 degrees.
        foreach (var (y, turn, paint, left) in new[] { (-206f, d.Near(-8, 4), first, false), (-168f, d.Near(10, 4), second, true), (-128f, d.Near(-4, 4), third, false) })
        {
            using var board = p.At(0, y, turn, flip: left);
            p.Fill("M-10-14H74L92 0L74 14H-10Z", paint).Lines("M4-4H60M4 4H48", Cream.Alpha(0.8f), 3).Shade(0.2f);
            p.Fill(Circle(0, 0, 3), Ink);
        }

        p.Fill(Poly(-12, -230, 12, -230, 0, -246).Rounded(2), post.Darker(0.2f));
    }
}
