/*
 * Strings three octopuses along a sagging line, each with its own colour, tilt and size, and its
 * arms painted before the mantle that hides their roots.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Octopuses hung out to dry in the sun on a line between two posts.</summary>
internal sealed class OctopusLine : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(120);
        p.Stroke("M-120 0V-230M120 0V-230", Wood.Darker(0.2f), 9);
        p.Stroke("M-126-220Q0-196 126-220", Cream.Darker(0.2f), 3);
        for (var i = 0; i < 3; i++)
        {
            var x = -70 + i * 70;
            var ink = d.Pick(Coral, Brick.Lighter(0.2f), Pink.Darker(0.2f), Plum.Lighter(0.2f));
            // Heights -212, -206 and -212 follow the line, which is near -208 in the middle and
            // -212 at x = ±70. Disposal at the end of each pass stops the frames from nesting.
            using var one = p.At(x, -206 + Math.Abs(i - 1) * -6, d.Near(0, 5), d.Between(0.85f, 1.05f));
            for (var k = 0; k < 6; k++)
            {
                p.Fill(Curve(-12 + k * 5, 10, -16 + k * 7, 60, -20 + k * 8 + d.Near(0, 6), 120).Limb(12, 4), ink.Darker(0.12f)).With(Many(6, j => Circle(-16 + k * 7, 28 + j * 14, 2.4f)), Cream);
            }

            p.Fill(Oval(0, -10, 22, 28), ink).Shade(0.2f).Shine(0.08f);
            p.Fill(Box(-2, -34, 4, 10), Cream.Darker(0.3f));
        }
    }
}
