/*
 * Paints three macarons, either in one stack or as two with a third on top, lower ones first.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Macarons : Motif
{
    public override void Draw(Pen p)
    {
        var icings = p.Dice.Shuffled<Colour>(HomeDetails.Icings);
        var spots = p.Dice.Pick<(int X, int Y)[]>([(0, 0), (5, -46), (-3, -92)], [(-44, 0), (44, 0), (0, -46)]);
        p.Shadow(66);
        foreach (var (i, (x, y)) in spots.Index())
        {
            // Disposed at the end of each pass, so the next spot is again measured from the
            // motif's origin.
            using var place = p.At(x, y);
            p.Fill(Box(-38, -30, 76, 14, 6), Cream);
            p.Fill("M-43-27C-44-56 44-56 43-27ZM-43-19C-44 8 44 8 43-19Z", icings[i]).Lines("M-44-28H44M-44-18H44", icings[i].Darker(0.15f), 5).Round(0.25f);
        }
    }
}
