/*
 * Draws an arching stem, a pair of leaves at its foot and four flowers along it, then the pot in
 * front.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class MothOrchid : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var petal = p.Dice.Pick(Pink, Violet, Plum.Mix(Pink, 0.4f), Gold);
        p.Shadow(40);
        p.Stroke("M-4-50C-24-150-10-206 66-180", Forest, 3.5f);
        p.Both(() => p.Fill(Leaf(0, -50, 66, -70, 30, -12), Forest.Mix(Green, 0.5f)).Shine());
        foreach (var (x, y) in new[] { (62, -170), (26, -190), (-12, -166), (-14, -122) })
        {
            // The placement ends with each pass, so flowers do not inherit one another's turn.
            using var flower = p.At(x, y, p.Dice.Near(0, 20));
            p.Fill(Many(3, i => Oval(0, -13, 8, 13).Turned(i * 120)), petal.Darker(0.14f));
            p.Fill(Oval(-12, -3, 13, 11) | Oval(12, -3, 13, 11), Outward(Cream, petal, petal)).With(Oval(0, 2, 5, 7), Red);
        }

        // Declared after the loop so that only the pot is shrunk.
        using var pot = p.At(0, 0, scale: 0.75f);
        p.Planter();
    }
}
