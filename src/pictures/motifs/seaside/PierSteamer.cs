/*
 * Draws the steamer from the hull up, with cabin, funnel, wheel-box and masts, and finishes with
 * smoke and the water. The waterline comes last so that it crosses the front of the hull.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A paddle steamer on a trip round the bay, its funnel smoking and the wheel-box painted with a sunburst.</summary>
internal sealed class PierSteamer : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hull, funnel) = (d.Pick(Ink.Lighter(0.1f), Navy, Forest, Red.Darker(0.2f)), d.Pick(Gold, Red, Coral, Lemon.Darker(0.1f)));
        p.Fill("M-200-60H200L180-6Q0 8-170-6Z", hull).With(Box(-200, -60, 400, 10), Cream).Lines(Many(10, i => Circle(-150 + i * 30, -34, 4)), Cream, 2).Shade(0.16f);
        p.Fill(Box(-140, -96, 250, 36, 3), Cream).With(Many(8, i => Box(-130 + i * 30, -90, 18, 18, 3)), Azure.Darker(0.2f)).Shade(0.1f);
        p.Stroke(Line(-150, -100, 120, -100), Ink, 3);
        p.Fill(Box(-20, -180, 36, 86, 4), funnel).With(Box(-20, -180, 36, 14), Ink).Round();
        // Five spokes step by 45 degrees over the upper half circle, from pi to two pi. Spoke 0
        // ends at -60, -58, spoke 2 at -10, -108 and spoke 4 at 40, -58, which all lie on the
        // box's arc of radius 50.
        p.Fill(Svg("M-60-58A50 50 0 0 1 40-58Z"), funnel.Darker(0.1f)).Lines(Many(5, i => Line(-10, -58, -10 + 50 * MathF.Cos(MathF.PI + i * MathF.PI / 4), -58 + 50 * MathF.Sin(MathF.PI + i * MathF.PI / 4))), Cream, 4).Model();
        p.Stroke(Many(Line(120, -96, 140, -200), Line(-160, -96, -170, -170)), Ink, 4);
        p.Fill(Poly(140, -200, 176, -192, 140, -184), d.Pick(Red, Blue, Gold));
        using (p.Finale(Movement.Drift))
        {
            // The puffs grow from 18 to 28 as they rise and trail to the left of the funnel.
            p.Fill(Circle(-10, -200, 18) | Circle(-34, -224, 24) | Circle(-68, -240, 28), Cream.Darker(0.1f).Alpha(0.5f));
        }

        p.Waterline(190);
    }
}
