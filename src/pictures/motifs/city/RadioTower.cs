/*
 * Raises a lattice foot and a banded aerial, then paints the round or angular pod over the gap
 * between them.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class RadioTower : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Coral, Teal, Plum, Blue);
        p.Fill("M-26 1Q-8-50-5-190H5Q8-50 26 1H14Q4-34 0-36Q-4-34-14 1Z", Steel.Mix(paint, 0.35f)).With(Many(3, i => Box(-30, -70 - i * 40, 60, 5)), paint).Round();
        p.Part();
        p.Fill(Poly(-4, -200, -1, -292, 1, -292, 4, -200), Cream).With(Many(4, i => Box(-5, -292 + i * 18, 10, 9)), Red);
        // Both pod shapes span roughly -224 to -172, enough to hide the gap from -200 to -190.
        p.Fill(p.Dice.Chance() ? Circle(0, -198, 25) : Svg("M-6-172L-32-192V-204L-18-214L-10-224H10L18-214L32-204V-192L6-172Z"), paint).With(Box(-34, -203, 68, 10), Ink).Model();
        p.Glazing(Many(6, i => Box(-22 + i * 7.6f, -201, 5.5f, 6)));
        p.Halo(0, -198, 50);
    }
}
