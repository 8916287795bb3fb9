/*
 * Draws the tripod, logs and flames first and the kettle over them, so the fire burns behind the
 * iron. Steam is added last as a separate drifting layer.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A black iron gumbo kettle on a tripod over a crackling fire of driftwood.</summary>
internal sealed class CampfireKettle : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        p.Stroke(BayouKit.Seg(-90, 0, 0, -220) | BayouKit.Seg(90, 0, 0, -220) | BayouKit.Seg(20, 10, 0, -220), Bark.Darker(0.2f), 8);
        // The logs turn about their shared middle, (0, -8), by -30, -10, 10 and 30 degrees.
        p.Fill(Many(4, i => Box(-70, -16, 140, 16, 8).Turned(-30 + i * 20, 0, -8)), Wood.Darker(0.1f)).Shade(0.2f);
        p.Fill(Leaf(-40, -10, -20, -90, 22, 4) | Leaf(0, -10, 10, -110, 26) | Leaf(40, -10, 24, -80, 20, -4), Orange.Exact).With(Leaf(0, -10, 6, -70, 14), Lemon.Exact);
        p.Stroke(Line(0, -220, 0, -170), Ink, 3);
        p.Fill(Svg("M-50-150Q-54-90 0-86Q54-90 50-150Z"), Ink.Lighter(0.15f)).With(Box(-56, -156, 112, 12, 6), Ink.Lighter(0.3f)).Model();
        // The handle's curve peaks at y = -170, exactly where the chain ends.
        p.Stroke("M-44-150Q0-190 44-150", Ink, 3);
        p.Halo(0, -50, 120);
        using (p.Finale(Movement.Drift))
        {
            p.Fill(Puff(-10, -200, 30, 18, 6, d) | Puff(14, -240, 34, 20, 6, d), White.Exact.Alpha(0.55f));
        }
    }
}
