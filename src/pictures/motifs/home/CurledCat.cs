/*
 * Draws body, tail and paws about the origin, then the head over them in a tilted frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cat asleep.</summary>
internal sealed class CurledCat : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        // Orange fills two of the five places, so an even pick gives it twice as often as any
        // other fur.
        var fur = p.Dice.Pick(Orange, Orange, Slate, Wood, Ink.Lighter(0.15f));
        p.Shadow(100);
        p.Fill("M-90-26C-96-96 10-116 56-62L70 0H-60Q-88 0-90-26Z", fur).Lines("M-62-80q16 10 16 30M-34-94q14 14 12 34M-4-94q10 14 6 30", fur.Darker(0.28f), 8).Model();
        p.Stroke("M-80-22C-70 2-30 0 4-8", fur.Darker(0.14f), 22).With(Circle(8, -8, 17), Cream);
        p.Fill(Oval(42, -5, 17, 8) | Oval(78, -5, 15, 8), Cream);
        using var head = p.At(58, -40, 10);
        // One ear is written out and p.Both supplies its pair. They come before the head so that
        // its oval covers their lower edges.
        p.Both(() => p.Fill(Poly(8, -26, 38, -52, 40, -6).Rounded(5), fur).With(Poly(20, -27, 34, -41, 35, -18), Pink));
        p.Fill(Oval(0, 0, 43, 34), fur.Lighter(0.06f)).With(Oval(0, 19, 22, 15), Cream).Lines("M-9-35v12M0-35v16M9-35v12", fur.Darker(0.3f), 4).Shade(0.1f);
        p.Both(() => p.Stroke("M11-1q8 8 17 0M0 14q3 8 10 5", Ink.Darker(), 2.4f));
        p.Fill(Poly(-6, 8, 6, 8, 0, 15).Rounded(2), Coral);
    }
}
