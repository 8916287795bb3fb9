/*
 * Draws a cluster of tube sponges, the shorter ones later in the list so that they stand in front.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class TubeSponge : Motif
{
    public override void Draw(Pen p)
    {
        var (d, colour) = (p.Dice, p.Polyps());
        foreach (var (x, tall) in new[] { (-22, 160), (26, 165), (-62, 118), (66, 108), (0, 78) })
        {
            // Each pass has its own frame: x = -62 puts the foot at -27.9 and leans it by about
            // -31.
            using var place = p.At(x * 0.45f, 0, d.Near(x * 0.5f, 3));
            var top = -tall * d.Near(1, 0.18f);
            p.Fill(Poly(-12, 6, -21, top * 0.6f, -19, top, 19, top, 21, top * 0.6f, 12, 6).Rounded(7), Down(colour.Lighter(0.2f), colour.Darker(0.15f)))
                .With(Grounds.Specks(d, new(-16, top, 16, 0), 9, 2.2f), colour.Darker(0.3f)).Round();
            p.Fill(Oval(0, top + 1, 20, 10), colour.Lighter(0.5f)).With(Oval(0, top + 1, 14, 6), colour.Darker(0.6f));
        }
    }
}
