namespace Tavorin.Pictures.Motifs;

/// <summary>A plank swing on two ropes with a little pumpkin riding it; the origin is where the ropes are tied.</summary>
internal sealed class RopeSwing : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rope = NightTouches.Straw.Darker(0.15f);
        p.Stroke("M-30 0L-44 170M30 0L44 170", rope, 5);
        p.Fill(Oval(-30, 0, 10, 6) | Oval(30, 0, 10, 6), rope.Darker(0.2f));
        using (p.At(0, 140))
        {
            p.PumpkinBody(70, 50, d.Pick(NightTouches.Rinds), 5);
            p.Stroke("M0-48q2-10 8-12", Forest, 5);
            p.CarvedFace(d.Count(0, 3), 0, -24, 0.4f);
        }

        p.Fill(Box(-62, 168, 124, 16, 5), Wood).With(Box(-62, 168, 124, 5), Wood.Lighter(0.3f)).Shade(0.3f);
    }
}
