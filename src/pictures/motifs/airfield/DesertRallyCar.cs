/*
 * Draws an open car with its driver, working from the body to the spare, windscreen and head, and
 * then to the wheels. The mudguards follow the wheels within the loop so that they lie over the
 * tyres, and the trim colour ties the hubs, the spare and the body stripe together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An open rally motor car with spoked wheels, a spare on the back and a number on its door.</summary>
internal sealed class DesertRallyCar : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim) = Aviators.Livery(d);
        p.Shadow(140);
        p.Fill("M-140-40V-70Q-140-84-126-86L-40-90L-20-110H0L10-90L110-84Q140-80 146-56V-40Z", paint).With(Circle(-70, -62, 16), White).With(Box(60, -86, 60, 8), trim).Shade(0.2f).Shine(0.1f);
        p.Fill(Circle(-150, -60, 26), Ink.Lighter(0.1f)).With(Circle(-150, -60, 14), trim);
        p.Fill(Poly(-30, -90, -16, -120, -10, -90), Azure.Lighter(0.4f).Alpha(0.8f));
        using (p.At(-50, -112, 0, 0.8f))
        {
            Aviators.Head(p, Stroller.Skin(d), true);
        }

        p.Fill(Box(-76, -70, 12, 14), Ink);
        foreach (var x in new[] { -90f, 100f })
        {
            // The spokes step by 1.05 radians, about 60 degrees, so six of them go round the hub
            // once.
            p.Fill(Circle(x, -30, 30), Ink.Lighter(0.1f)).With(Circle(x, -30, 20), trim).Lines(Many(6, i => Line(x, -30, x + 20 * MathF.Cos(i * 1.05f), -30 + 20 * MathF.Sin(i * 1.05f))), Slate, 2).Shine(0.1f);
            // Cutting the box out of the arch leaves a band 6 wide, clear of the wheel below.
            p.Fill(Arch(x - 36, -66, 72, 36) - Box(x - 30, -60, 60, 40), paint.Darker(0.2f));
        }

        p.Fill(Circle(146, -70, 8), Lamplight);
    }
}
