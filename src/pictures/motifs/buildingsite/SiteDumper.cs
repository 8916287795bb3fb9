/*
 * Paints the roll bar and the driver before the body, which hides the driver's legs, and leaves
 * the tyres to the end so that they cover the chassis.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little site dumper with its skip in front and its driver under a roll bar.</summary>
internal sealed class SiteDumper : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Crew.Plant stands twice among the four choices, which weights the pick towards it.
        var paint = d.Pick(Crew.Plant, Crew.Safety, Crew.Plant, Red);
        p.Shadow(110);
        p.Stroke(Line(-86, -60, -86, -170, -40, -170, -40, -70), Ink.Lighter(0.1f), 7);
        using (p.At(-60, -72, 0, 0.8f))
        {
            new Crew(new(0, -10), 0, [14, -38, 36, -34], [20, -40, 42, -30], [26, -12, 32, 16], [30, -8, 40, 20]).Draw(p);
        }
        p.Fill("M-100-40V-72H-40V-86H-10V-40Z", paint).Shade(0.2f);
        p.Stroke(Line(-20, -86, -14, -108), Ink, 5);
        p.Fill(Circle(-14, -110, 7), Ink);
        p.Fill(Box(-104, -48, 200, 14, 4), Ink.Lighter(0.1f));
        p.Fill("M0-44L8-112H110L98-44Z", paint).With(Box(0, -112, 112, 10), paint.Lighter(0.25f)).Shade(0.25f);
        // The box stops at y = -110, 2 below the skip's rim, so the load heaps upwards without
        // running down the paint.
        p.Fill(Puff(58, -116, 50, 18, 7, d) & Box(0, -150, 120, 40), d.Pick(Wood, Straw, Steel.Mix(Wood, 0.3f))).Model();
        p.Tyre(-64, 30, paint.Darker(0.1f));
        p.Tyre(60, 30, paint.Darker(0.1f));
    }
}
