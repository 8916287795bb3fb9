/*
 * Shapes a lumpy rock from random radii and scatters one crater in each fifth of it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Asteroid : Motif
{
    public override Movement Movement => Movement.Spin;

    public override void Draw(Pen p)
    {
        var (d, stone, squash) = (p.Dice, p.Dice.Pick(Slate.Lighter(0.15f), Wood, Plum.Lighter(0.2f), Brick), p.Dice.Between(0.55f, 0.9f));
        var craters = Many(5, i => Circle(0, -d.Between(36, 62), d.Between(9, 21)).Turned(i * 72));
        using var turn = p.At(0, 0, d.Between(0, 180));
        // Nine corners stand 40 degrees apart. The squash flattens the outline but not the
        // craters, whose lighter copy, shifted by (3, 4), shows as a lit rim.
        p.Fill(Poly([.. Enumerable.Range(0, 9).SelectMany(i => Polar(0, 0, d.Between(72, 104), i * 40))]).Rounded(14).Scaled(1, squash), stone)
            .With(craters.Moved(3, 4), stone.Lighter(0.35f)).With(craters, stone.Darker(0.35f)).Model();
    }
}
