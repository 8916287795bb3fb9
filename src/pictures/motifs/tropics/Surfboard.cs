/*
 * Paints a board leaning at a random angle with one of three cream designs, its foot buried in
 * sand.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Surfboard : Motif
{
    public override void Draw(Pen p)
    {
        var (deck, stripe, _) = p.Paints();
        p.Shadow(36);
        // The tilt ends with this block, so the sand below stays level while covering the foot of
        // the board.
        using (p.At(0, 0, p.Dice.Near(0, 10)))
        {
            p.Fill("M-18 0C-40-70-34-160 0-204C34-160 40-70 18 0Z", deck.Lighter(0.1f))
                .With(p.Dice.Pick(Box(-8, -210, 16, 210), Many(3, i => Box(-50, i * 26 - 140, 100, 14).Turned(-14)), Star(0, -120, 24, 11, 6) | Box(-40, -60, 80, 14)), Cream).With(Box(-40, -210, 80, 44), stripe).Shade(0.2f).Shine();
        }

        p.Fill(Oval(0, 1, 28, 7), p.Palette.Sand);
    }
}
