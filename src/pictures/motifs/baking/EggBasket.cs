/*
 * Paints the handle, then the eggs, then the wicker front, which must come last to hide the lower
 * eggs below its rim.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class EggBasket : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(76);
        p.Stroke("M-66-60C-70-170 70-170 66-60", Wood, 9);
        // Array order is stacking order: the two rear eggs first, the middle front one last.
        foreach (var (x, y, shell) in new[] { (-18, -86, Peach), (20, -86, Mint), (-42, -68, Wood.Lighter()), (42, -68, Peach), (0, -66, Cream) })
        {
            p.Fill(Oval(x, y, 19, 25), shell).Shade();
        }

        p.Wickerwork("M-74-58H74Q68 1 46 1H-46Q-68 1-74-58Z");
    }
}
