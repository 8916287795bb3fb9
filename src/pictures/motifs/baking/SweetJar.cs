/*
 * Fills a round or straight jar with 25 sweets in two colours, then puts on the lid.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SweetJar : Motif
{
    public override void Draw(Pen p)
    {
        var (first, second, lid) = p.Paints();
        var round = p.Dice.Chance();
        p.Shadow(58);
        p.Fill(round ? Oval(0, -62, 64, 63) | Box(-34, -134, 68, 30) : Box(-46, -134, 92, 135, 18), Azure.Lighter(0.45f))
            .With(Many(13, i => Circle(i * 2 % 5 * 25 - 56 + i * 2 / 5 % 2 * 12, -12 - i * 2 / 5 * 21, 12)), first).With(Many(12, i => Circle((i * 2 + 1) % 5 * 25 - 56 + (i * 2 + 1) / 5 % 2 * 12, -12 - (i * 2 + 1) / 5 * 21, 12)), second)
            .Lines("M-34-96V-40", White.Alpha(0.6f), 7).Round(0.25f);
        p.Fill(Box(-42, -146, 84, 16, 6) | Circle(0, -154, 12), lid).Round();
    }
}
