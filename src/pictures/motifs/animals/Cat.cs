/*
 * Paints a sitting cat with the tail behind the body, then moves to a tilted head frame that stays
 * open until Draw ends, so ears, face, eyes and nose share its origin at (8, -128).
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cat, sitting.</summary>
internal sealed class Cat : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Orange, Slate, Ink.Lighter(0.08f), Wood);
        p.Shadow(62);
        p.Stroke("M-34-12C-88-8-84-52-72-70S-62-104-78-110", fur.Darker(0.12f), 15);
        p.Fill("M-14-112C-44-84-60-34-42 0H42C52-34 44-84 28-112Z", fur).With(Oval(14, -74, 19, 36), Cream)
            .Lines("M-52-66l24 8M-56-46l26 6M-56-26l22 3", fur.Darker(0.3f), 6).Lines("M12-34V0", fur.Darker(0.3f), 2.5f).Shade(0.16f);
        p.Fill(Oval(-2, -5, 13, 7) | Oval(27, -5, 13, 7), Cream);
        using var head = p.At(8, -128, p.Dice.Near(0, 10));
        // Ears precede the face, whose oval hides their lower edges.
        p.Both(() => p.Fill(Poly(8, -26, 38, -54, 40, -6).Rounded(5), fur).With(Poly(20, -27, 34, -42, 35, -18), Pink));
        p.Fill(Oval(0, 0, 43, 35), fur).With(Oval(0, 18, 20, 15), Cream).Lines("M-9-35v12M0-35v16M9-35v12", fur.Darker(0.3f), 4).Shade(0.1f);
        p.Both(() =>
        {
            p.Fill(Oval(18, -2, 7.5f, 8), Lemon).With(Oval(18, -2, 4, 7), Ink);
            p.Stroke("M22 13l30-4M22 18l28 4", Cream, 1.4f);
            p.Stroke("M0 13q2 9 10 6", Bark, 1.6f);
        });
        // Covers the point at (0, 13) where the two mirrored mouth strokes meet.
        p.Fill(Poly(-6, 8, 6, 8, 0, 15).Rounded(2), Coral);
    }
}
