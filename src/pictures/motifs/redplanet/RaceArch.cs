/*
 * Draws a striped hoop with two feet, then a string and seven pennants whose height is worked out
 * from their distance to the middle.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The finish arch of the rover race, an inflatable hoop with a string of pennants across it.</summary>
internal sealed class RaceArch : Motif
{
    public override void Draw(Pen p)
    {
        var (a, b) = (p.Dice.Pick(Coral, Violet, Teal), p.Dice.Pick(Gold, Lemon, White));
        p.Shadow(150);
        var arch = Svg("M-150 0V-180C-150-300 150-300 150-180V0H110V-180C110-250-110-250-110-180V0Z");
        p.Fill(arch, a).With(Many(8, i => Box(-160, -300 + i * 40, 320, 20)), b.Alpha(0.35f)).Model();
        p.Fill(Box(-170, -20, 60, 20, 6) | Box(110, -20, 60, 20, 6), Slate).Round();
        p.Stroke(Curve(-110, -200, 0, -176, 110, -200), Ink, 3);
        for (var i = 0; i < 7; i++)
        {
            var x = -84 + i * 28;
            // A parabola makes the pennants sag with the string: y is -178 at x 0 and about -188.5
            // at x -84 or 84.
            var y = -196 + 18 * (1 - MathF.Pow((x + 0) / 110f, 2));
            p.Fill(Poly(x - 11, y, x + 11, y, x, y + 28), i % 2 == 0 ? b : White).Shade(0.2f);
        }
    }
}
