/*
 * Draws the tail and its bows before the sail, all under one random tilt.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Kite : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (first, second, bow) = p.Paints();
        using var tilt = p.At(0, 0, p.Dice.Between(15, 35));
        p.Stroke(Curve(0, 40, 10, 66, -8, 94, 8, 122), Cream, 3);
        // These are points of the tail's curve, and x also sets the turn: 10 gives 20 degrees, -8
        // gives -16.
        foreach (var (x, y) in new[] { (10, 66), (-8, 94), (8, 122) })
        {
            p.Fill(Poly(-13, -8, 13, 8, 13, -8, -13, 8).Turned(x * 2).Moved(x, y), bow);
        }

        // The two boxes colour opposite quarters.
        p.Fill(Poly(0, -90, 50, -40, 0, 46, -50, -40).Rounded(4), first)
            .With(Box(0, -90, 50, 50) | Box(-50, -40, 50, 90), second).Lines("M0-90V46M-50-40H50", Cream, 3).Shade(0.15f);
    }
}
