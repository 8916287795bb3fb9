/*
 * Draws a road paver facing right, from the rear screed and tracks to the tar-filled hopper and
 * body. The driver is a Crew figure drawn at reduced size on the same pen, and the sunshade is
 * painted over him. Steam comes last, in a bobbing finale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The machine that lays hot tarmac, 240 long: a hopper in front, the driver under a sunshade, and the screed behind, steaming.</summary>
internal sealed class AsphaltPaver : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, shade) = (d.Pick(Crew.Plant, Crew.Plant, Crew.Safety), d.Pick(Red, Blue, Crew.Safety, Green));
        var tar = (Colour)0x3D4155;
        p.Shadow(126);
        p.Fill(Box(-130, -14, 60, 14, 2), tar.Lighter(0.15f));
        p.Fill("M-128-14V-44H-76V-14Z", paint.Darker(0.2f)).With(Box(-128, -44, 52, 6), Steel).Shade(0.2f);
        p.Crawler(-70, 90, 30);
        // The box cuts the heap off flat at y -70, and the hopper painted next covers that edge.
        p.Fill(Puff(94, -72, 34, 14, 6, d) & Box(50, -100, 90, 30), tar.Lighter(0.08f)).Model();
        p.Fill("M40-32V-70L70-72L126-88L118-32Z", paint).With(Box(40, -74, 90, 6), paint.Lighter(0.3f)).Shade(0.25f);
        p.Fill("M-80-30V-74H40V-30Z", paint).With(Box(-80, -60, 120, 6), Ink.Alpha(0.3f)).Lines(Many(6, i => Line(-10 + i * 8, -72, -10 + i * 8, -48)), paint.Darker(0.3f), 2).Shade(0.15f);
        p.Stroke(Line(-40, -74, -40, -176), Slate, 4);
        // The 0.62 scale applies only inside this block, so the Crew points below are in full-size
        // units.
        using (p.At(-44, -74, 0, 0.62f))
        {
            new Crew(new(-10, -84), 4, [10, -106, 30, -96], [16, -104, 40, -92], [-20, -46, -24, -14], [0, -46, 4, -14]).Draw(p);
        }

        p.Fill(Box(-10, -104, 8, 30, 2), Ink).With(Box(-16, -108, 20, 6, 2), Slate);
        p.Fill("M-112-170Q-40-222 32-170Q-40-182-112-170Z", shade).With(Many(3, i => Poly(-88 + i * 46, -220, -66 + i * 46, -220, -64 + i * 46, -160, -88 + i * 46, -160)), White).Shade(0.15f);
        p.Fill(Box(20, -110, 8, 24, 2), Ink);
        using (p.Finale(Movement.Bob))
        {
            for (var i = 0; i < 4; i++)
            {
                // Each puff drifts left and up, growing and thinning: the first is 10 by 8 at
                // alpha 0.5, the last 25 by 17 at 0.2.
                p.Fill(Puff(-116 - i * 12, -30 - i * 18, 10 + i * 5, 8 + i * 3, 6, d), White.Alpha(0.5f - i * 0.1f));
            }
        }
    }
}
