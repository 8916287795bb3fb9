/*
 * Lays the fanned bellows first, then covers their ends with the two casings, and finishes with a
 * keyboard from Keys.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Squeezebox : Motif
{
    public override void Draw(Pen p)
    {
        var (shell, bellows, _) = p.Paints();
        p.Shadow(96);
        for (var i = -3; i <= 3; i++)
        {
            p.Fill(Box(-9, -118, 18, 114, 6).Turned(i * 2).Moved(i * 14, 0), bellows).Cast(Box(i * 16, -130, 20, 130), 0.3f).With(Box(-90, -122, 180, 13), Gold);
        }

        p.Fill(Box(-100, -122, 50, 122, 9) | Box(50, -122, 38, 122, 9), shell).With(Many(10, i => Circle(62 + i % 2 * 13, -100 + i * 9, 3.6f)), Cream).Shine();
        // A quarter turn runs the 102-long keyboard along the casing's height; it lasts until the
        // method ends.
        using var board = p.At(-66, -112, 90);
        p.Keys(102, 30, 9);
    }
}
