/*
 * Draws a galaxy by building one curved arm, repeating it three times and laying a bright core
 * over the join.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SpiralGalaxy : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var (d, tint) = (p.Dice, p.Dice.Pick(Pink, Azure, Violet.Lighter(0.1f)).Exact);
        using var tilt = p.At(0, 0, d.Near(0, 35));
        var arm = new Backbone([.. Enumerable.Range(0, 7).SelectMany(i => Polar(0, 0, 10 + i * 15, i * 42))]).Flesh(26, 26, 16, 2);
        // Turning comes before squashing, so all three arms flatten along the same axis and lie in
        // one ellipse.
        p.Fill(Many(3, i => arm.Turned(i * 120)).Scaled(1, 0.62f), Outward(Cream.Exact, tint, tint.Darker(0.15f))).With(Grounds.Specks(d, new(-100, -60, 100, 60), 70, 1.6f), White.Exact);
        p.Fill(Oval(0, 0, 20, 13), Lemon.Lighter(0.6f).Exact);
        p.Halo(0, 0, 110);
    }
}
