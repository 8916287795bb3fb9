/*
 * Draws the wheels and fork first, then the bodywork, rug and can over them, with handlebar and
 * headlamp last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A herder's small motorbike, a rug on the seat and a can strapped behind.</summary>
internal sealed class HerderMotorbike : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(SteppeKit.Crimson, SteppeKit.Lapis, Ink, Orange);
        p.Shadow(110);
        // Subtracting the inner circle leaves a tyre 14 wide, open in the middle for the hub.
        // Centres are at -70 and 80; the hubs repeat that formula and the fork starts at (80,
        // -40), the front one.
        var wheels = Many(2, i => Circle(-70 + i * 150, -40, 38) - Circle(-70 + i * 150, -40, 24));
        p.Fill(wheels, Ink).With(Many(2, i => Circle(-70 + i * 150, -40, 10)), Steel).Shade(0.1f);
        p.Stroke(Line(80, -40, 56, -130, 40, -150), Steel, 8);
        p.Fill(Svg("M-70-70L-40-110H50L60-80L20-60H-50Z"), paint).With(Box(-30, -104, 60, 12), White.Alpha(0.7f)).Shade(0.14f).Shine(0.05f);
        p.Fill(Box(-80, -128, 90, 22, 10), d.Pick(SteppeKit.Crimson, SteppeKit.Saffron, SteppeKit.Jade)).With(Many(4, i => Box(-74 + i * 22, -128, 8, 22)), White.Alpha(0.5f)).Shade(0.12f);
        p.Fill(Box(-40, -70, 60, 26, 6), Slate).Shade(0.2f);
        p.Fill(Box(-112, -120, 30, 40, 4), Green.Darker(0.2f)).Shade(0.14f);
        p.Stroke(Line(30, -156, 60, -150), Ink, 6);
        p.Fill(Circle(72, -118, 10), Lemon);
    }
}
