/*
 * Draws cage and aerial, then the body over their lower ends, the driver's helmet, and the wheels
 * last, over the body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An open four-wheeled buggy with a roll cage and a whip aerial with a pennant.</summary>
internal sealed class ScoutBuggy : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Lime, Orange, Pink, Azure);
        p.Shadow(100);
        p.Stroke(Svg("M-50-70L-30-130H40L70-70"), Slate, 8);
        p.Stroke(Curve(-60, -70, -70, -160, -60, -220), Steel, 3);
        p.Fill(Poly(-58, -220, -20, -210, -58, -196), p.Dice.Pick(Coral, Gold, White));
        p.Fill(Svg("M-110-40L-96-80H90L114-50L110-36Z"), paint).With(Box(-110, -60, 230, 6), White).Model();
        p.Fill(Circle(0, -88, 18), White).With(Box(-12, -92, 28, 14, 6), Ink).Shade();
        foreach (var x in new[] { -70f, 72 })
        {
            // Each lug is shaped at the rim around the origin, turned in steps of 60 degrees, then
            // moved to the hub. Moving first would upset the turn.
            p.Fill(Circle(x, -30, 32), Ink).With(Circle(x, -30, 14), Steel).With(Many(6, i => Box(-3, -32, 6, 8).Turned(i * 60).Moved(x, -30)), Slate).Shine();
        }
    }
}
