/*
 * Paints a pot, a cup and steam from back to front, standing on y 0 with height running into
 * negative y. The steam goes inside the finale scope, apart from the plain drawing.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A blue speckled enamel coffee pot with a tin cup, steaming in the finished picture.</summary>
internal sealed class ChicoryPot : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var enamel = d.Pick(Blue, Teal, Red, Navy.Lighter(0.2f));
        p.Shadow(70);
        p.Stroke("M40-100Q80-110 60-50", enamel.Darker(0.2f), 8);
        // The speck area repeats the pot's bounds, 100 wide and 120 high, so resize the two
        // together.
        p.Fill(Svg("M-50 0L-36-120H36L50 0Z"), enamel).With(Grounds.Specks(d, new SKRect(-50, -120, 50, 0), 40, 2.5f), White.Alpha(0.7f)).Round();
        p.Fill(Svg("M-40-110L-80-150L-70-156L-30-124Z"), enamel.Darker(0.1f));
        p.Fill(Box(-40, -134, 80, 16, 6), enamel.Darker(0.15f));
        p.Fill(Circle(0, -140, 10), Ink);
        p.Fill(Box(56, -60, 44, 60, 6), BayouKit.Tin).Round();
        p.Stroke("M100-48Q120-40 100-16", BayouKit.Tin.Darker(0.2f), 6);
        using (p.Finale(Movement.Drift))
        {
            p.Fill(Puff(-80, -180, 20, 14, 5, d) | Puff(-90, -214, 24, 16, 5, d), White.Exact.Alpha(0.5f));
        }
    }
}
