/*
 * Draws the body, window and ladder, then the wheels over the lower edge, resting on y = 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child's ride-on toy engine with a bell and a little ladder.</summary>
internal sealed class RideOnEngine : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Fill(Svg("M-100-30V-90Q-100-100-90-100H20L40-140H80Q90-140 94-130L110-70V-30Z"), BrigadeKit.Engine.Lighter(0.1f)).With(Box(-100, -60, 210, 8), Gold).Model();
        p.Fill(Box(50, -130, 36, 30, 6), Azure.Lighter(0.2f));
        // Stops at x = 20, where the body's flat rear top ends and the cab begins to rise.
        p.LadderBetween(-96, -110, 20, -110, 14, Gold, 6);
        p.Fill(Circle(-60, -24, 24) | Circle(70, -24, 24), Gold).With(Circle(-60, -24, 10) | Circle(70, -24, 10), Ink.Lighter(0.2f)).Model();
    }
}
