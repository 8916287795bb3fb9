/*
 * Lays a tail along the x axis with its head at x = 72, then tilts the whole by a random angle.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Comet : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var (tail, core) = p.Dice.Pick((Coral, Gold), (Blue, Mint), (Violet, Pink));
        using var fall = p.At(0, 0, p.Dice.Between(18, 42));
        Shape flame = "M70-27Q10-34-70-26L-24-15L-124-4L-36 6L-86 22Q10 34 70 27C108 22 108-22 70-27Z";
        // The inner flame is the outer one shrunk and slid forward, spanning about x = -58 to 74.
        p.Fill(flame, Across(tail.Exact, tail.Lighter(0.2f).Exact)).With(flame.Scaled(0.68f).Moved(26, 0), core.Exact);
        p.Fill(Circle(72, 0, 17), Cream.Exact).With(Circle(76, -5, 4) | Circle(66, 6, 3), core.Exact);
        p.Halo(72, 0, 60);
    }
}
