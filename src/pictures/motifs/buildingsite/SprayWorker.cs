/*
 * Paints the hose behind the figure, its front end and nozzle in the callback, and the water last
 * in a twinkling finale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A builder laying the dust with a hose, the water arching out in front.</summary>
internal sealed class SprayWorker : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Stroke(Curve(-10, -60, -60, -20, -110, -6), Red.Darker(0.1f), 8);
        new Crew(new(-6, -84), -6, [16, -112, 34, -120], [20, -100, 30, -108], [-18, -48, -26, -14], [8, -48, 14, -14]).Draw(p, () =>
        {
            // This curve starts at (-10, -60), where the rear hose also starts; move both points
            // together or the hose breaks.
            p.Stroke(Curve(-10, -60, 10, -80, 34, -116), Red.Darker(0.1f), 8);
            p.Fill(Box(30, -130, 22, 10, 3).Turned(-30, 40, -124), Steel).Shine(0.3f);
        });
        using (p.Finale(Movement.Twinkle))
        {
            p.Stroke(Curve(52, -136, 110, -170, 170, -130, 200, -60), Azure.Lighter(0.4f).Exact.Alpha(0.8f), 8);
            p.Fill(Many(8, i => Circle(190 + i % 3 * 10, -70 + i * 8, 3)), White.Exact.Alpha(0.8f));
        }
    }
}
