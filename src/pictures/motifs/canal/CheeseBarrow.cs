/*
 * Heaps four cheeses, then paints the barrow over the lowest ones and its wheel in front.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CheeseBarrow : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Teal, Blue, Red, Forest);
        p.Shadow(92);
        foreach (var (x, y) in new[] { (-62, -92), (2, -92), (-34, -118), (-28, -144) })
        {
            // The bottom pair ends at y -65, 3 below the tray's rim, so they seem to sit inside.
            p.Fill(Box(x, y, 62, 27, 13), p.Dice.Pick(Gold, Gold, Orange, Red)).With(Oval(x + 31, y + 14, 11, 7), Cream).Model();
        }

        p.Stroke("M-112-78L-60-52M-54-40V-3", Bark, 7);
        p.Fill(Poly(-74, -68, 78, -68, 68, -34, -66, -34).Rounded(4), paint).Lines("M-74-57H78M-74-46H78", paint.Darker(), 1.6f).Shine(0.1f);
        p.SpokedWheel(28, -32, 32, Coral);
    }
}
