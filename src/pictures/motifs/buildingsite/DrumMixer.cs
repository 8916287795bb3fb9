/*
 * Draws the stand, motor and wheel, then the drum as a swaying part over them. The drum is written
 * upright in its own coordinates and tipped by At, so its outline can be edited without working
 * out slanted points.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A small cement mixer on a wheeled stand, its drum tipped up and churning.</summary>
internal sealed class DrumMixer : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Crew.Safety, Red, Blue, Crew.Plant, Green);
        p.Shadow(96);
        p.Stroke(Many(Line(-70, 0, -30, -70, 40, 0), Line(-30, -70, 80, -40)), Slate, 7);
        p.Fill(Box(-16, -92, 50, 34, 5), paint.Darker(0.2f)).With(Box(-16, -92, 50, 8), Ink.Alpha(0.3f));
        p.RoadWheel(56, 20);
        p.Fill(Box(78, -48, 36, 10, 4), Slate);

        p.Part(Movement.Sway, -20, -110);
        // The turn of -34 degrees swings the mouth to the left, away from the wheel at x 56.
        using (p.At(-20, -118, -34))
        {
            p.Fill("M-56-40L56-40L70 0Q70 44 0 52Q-70 44-70 0Z", paint).With(Many(3, i => Box(-80, -26 + i * 24, 160, 8)), paint.Darker(0.15f)).Round();
            p.Fill("M-40-40L-30-66H30L40-40Z", paint.Darker(0.1f)).With(Oval(0, -64, 30, 8), Ink.Lighter(0.1f)).Round();
            p.Fill(Oval(4, -60, 20, 5), Steel.Mix(Wood, 0.3f));
        }
    }
}
