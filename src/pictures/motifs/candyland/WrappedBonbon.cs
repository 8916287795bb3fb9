/*
 * Draws the twisted ends before the sweet, whose oval reaches x = 58 and so covers their roots at
 * 44.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A boiled sweet in a twist of striped paper, lying on its side.</summary>
internal sealed class WrappedBonbon : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paper, stripe) = d.Pick((Confection.Cherry, White), (Gold, Confection.Cherry), (Teal, Confection.Lemonade), (Violet, Confection.Bubblegum), (Blue, White));
        p.Shadow(90);
        // This scope lasts to the end of the method, so twists, sweet and highlight tilt as one,
        // while the shadow above stays level.
        using var tilt = p.At(0, -46, d.Near(0, 10));
        p.Both(() => p.Fill(Poly(44, -6, 96, -40, 104, 0, 96, 40, 44, 6).Rounded(6), paper.Darker(0.1f)).Lines(Many(3, i => Line(60 + i * 12, -22 + i * 2, 60 + i * 12, 22 - i * 2)), paper.Darker(0.3f), 3).Shade(0.2f));
        var sweet = Oval(0, 0, 58, 42);
        p.Fill(sweet, paper).Striped(sweet.Bounds, stripe, 9, 60).Model();
        p.Fill(Leaf(-34, -18, 8, -32, 6, 3), White.Alpha(0.55f));
    }
}
