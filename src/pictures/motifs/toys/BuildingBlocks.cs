/*
 * Picks a stack of two, three or five blocks, gives them shuffled colours and symbols, and sets a
 * roof on the last one.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class BuildingBlocks : Motif
{
    public override void Draw(Pen p)
    {
        var paints = p.Dice.Shuffled<Colour>(Brights);
        // The last spot must be a top block, because the roof is placed from it.
        var spots = p.Dice.Pick<(int X, int Y)[]>([(-34, 0), (34, 0), (2, -64)], [(0, 0), (6, -64)], [(-66, 0), (0, 0), (66, 0), (-30, -64), (36, -64)]);
        p.Shadow(spots.Length * 22);
        foreach (var (i, (x, y)) in spots.Index())
        {
            using var place = p.At(x, y - 32);
            p.Fill(Box(-32, -32, 64, 65, 7), paints[i]).Lines(Box(-24, -24, 48, 48, 4), paints[i].Lighter(0.5f), 2.5f)
                .With(p.Dice.Pick(Star(0, 1, 18, 8), Circle(0, 0, 13), Svg("M0 15C-30-4-10-22 0-8C10-22 30-4 0 15Z"), Svg("M-11 14L0-14L11 14M-6 5H6").Thick(6)), Cream).Shade(0.08f);
        }

        // Blocks use paints up to index 4, so index 6 keeps the roof's entry apart; Brights must
        // hold at least seven colours.
        p.Fill(Poly(-36, 1, 0, -48, 36, 1).Rounded(6).Moved(spots[^1].X, spots[^1].Y - 64), paints[6]).Model();
    }
}
