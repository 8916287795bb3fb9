/*
 * Paints one random stem and hangs leaves and flowers on points taken from that same curve, so
 * they follow whatever bend the dice give.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A creeper that hangs from its origin.</summary>
internal sealed class Liana : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, green, petal) = (p.Dice, p.Foliage().Lighter(0.15f), p.Dice.Pick(Blossoms));
        var stem = Curve(0, 0, d.Near(0, 16), 70, d.Near(0, 22), 140, d.Near(0, 16), 200);
        p.Stroke(stem, Forest, 3.4f);
        // The angle term alternates between -26 and 26, which puts successive leaves on opposite
        // sides.
        p.Fill(stem.Studded(11, i => Leaf(0, 0, i % 2 * 52 - 26, -20, 19)), Down(green.Darker(0.15f), green.Lighter(0.2f))).Shade(0.06f);
        // Skipping the first station leaves that end of the stem without a flower.
        foreach (var (x, y, _) in stem.Stations(d.Count(3, 5)).Skip(1))
        {
            p.Fill(Petals.Floret(x, y, 15), petal).With(Circle(x, y, 4), Cream);
        }
    }
}
