/*
 * Draws the lattice first, then the rails, arms, cabin and base over its ends.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class LaunchTower : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Coral, Red, Orange);
        // Seven braced panels of 26 units reach y = -182, the height of the two rails, so panel
        // count and rail length must change together.
        p.Stroke(Many(7, i => Line(-16, -i * 26, 16, -i * 26 - 26, -16, -i * 26 - 26, 16, -i * 26)), paint.Darker(0.15f), 2.4f);
        p.Stroke("M-16 0V-182M16 0V-182M0-196V-222M16-156H48L16-138M16-104H42L16-88", paint, 4.5f);
        p.Fill(Box(-23, -200, 46, 20, 4), White).With(Many(3, i => Box(i * 13 - 18, -195, 10, 8, 1)), Navy).Shade();
        p.Fill(Box(-30, -14, 60, 16, 3), Slate).With(Many(5, i => Poly(0, -14, 6, -14, 0, -8, -6, -8).Moved(i * 12 - 24, 0)), Gold);
        p.Halo(0, -222, 18);
    }
}
