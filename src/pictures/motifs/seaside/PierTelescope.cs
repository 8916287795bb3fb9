/*
 * Draws an upright pillar and coin box, then the telescope tilted on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A penny-in-the-slot telescope on its pillar, aimed out to sea.</summary>
internal sealed class PierTelescope : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Navy, Teal, Forest);
        p.Shadow(40);
        p.Fill(Box(-24, -14, 48, 14, 4), paint.Darker(0.2f)).Shade();
        p.Fill(Box(-10, -120, 20, 108), paint).Round();
        p.Fill(Box(-30, -166, 60, 50, 10), paint).With(Box(-4, -150, 8, 22, 3), Ink).Model();
        // The tilt begins after the pillar, which therefore stays upright; tube, eyepiece and
        // collar are placed relative to this pivot.
        using var aim = p.At(0, -176, -14);
        p.Fill(Box(-70, -22, 150, 40, 14) | Box(70, -28, 24, 52, 8), Steel).With(Box(-70, -22, 20, 40, 6), Ink).With(Box(20, -22, 12, 40), paint).Round();
    }
}
