/*
 * Builds the engine from back to front: chassis and rear body, driver, canopy, bonnet, lamps and
 * wheels. The order matters, because the canopy posts and bonnet must pass in front of the driver,
 * and the wheels overlap the chassis.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little battery engine for the tunnel's narrow rails, 180 long, with its driver in a hard hat.</summary>
internal sealed class MineLoco : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Crew.Plant, Green, Red, Blue, Crew.Safety);
        p.Shadow(96);
        p.Fill(Box(-90, -30, 180, 12, 3), Ink.Lighter(0.1f));
        p.Fill("M-84-30V-92H-20V-30Z", paint).With(Box(-84, -92, 64, 8), paint.Lighter(0.3f)).Lines(Many(4, i => Line(-76 + i * 14, -80, -76 + i * 14, -40)), paint.Darker(0.25f), 3).Shade(0.15f);
        using (p.At(4, -56, 0, 0.46f))
        {
            // At 0.46 scale the figure's point (0, -84) lands at about (4, -95), which keeps the
            // driver below the canopy's underside at -122.
            new Crew(new(0, -84), 0, [18, -110, 40, -98], [22, -108, 46, -96], [-6, -46, -9, -14], [6, -46, 9, -14]).Draw(p);
        }

        p.Stroke(Many(Line(-16, -30, -16, -124), Line(40, -30, 40, -124)), Ink, 4);
        p.Fill(Box(-24, -132, 72, 10, 3), paint.Darker(0.15f));
        p.Fill("M-20-30V-60H84V-30Z", paint).With(Box(-20, -60, 104, 6), paint.Lighter(0.3f)).Shade(0.15f);
        p.Fill(Box(84, -58, 10, 12, 2), Lamplight);
        p.Halo(90, -52, 26);
        p.Beacon(-52, -92, 0.8f);
        foreach (var x in new[] { -60, 56 })
        {
            p.Fill(Circle(x, -16, 16), Ink).With(Circle(x, -16, 9), paint.Darker(0.2f)).With(Circle(x, -16, 3), Steel);
        }
    }
}
