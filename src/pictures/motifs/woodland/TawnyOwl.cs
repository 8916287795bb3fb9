/*
 * Paints an owl from the front: the body and its breast marks, then wings, eyes and feet in pairs,
 * then the beak.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class TawnyOwl : Motif
{
    public override void Draw(Pen p)
    {
        var plumes = p.Dice.Pick(Wood, Slate, Brick);
        p.Fill("M-48-150L-20-134H20L48-150C70-60 56-6 0-4C-56-6-70-60-48-150Z", plumes).With(Oval(0, -36, 34, 42), Straw)
            .Lines(Many(5, i => Svg("M0 0q5 7 10 0").Moved(i * 10 - 25, -54 + i % 2 * 18)), Bark, 2.5f).Shade(0.1f);
        // Coordinates are given for one side only. The eye disc spans x = -3 to 47, so the pair
        // meets across the middle, where the beak drawn afterwards covers the join.
        p.Both(() =>
        {
            p.Fill(Leaf(50, -86, 42, -8, 28), plumes.Darker(0.3f));
            p.Fill(Circle(22, -100, 25), Cream).With(Circle(22, -100, 16), Gold);
            p.Eye(21, -100, 10);
            p.Fill(Oval(15, -4, 11, 6), Orange);
        });
        p.Fill(Leaf(0, -96, 0, -70, 14), Orange);
    }
}
