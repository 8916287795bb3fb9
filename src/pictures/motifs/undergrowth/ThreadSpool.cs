namespace Tavorin.Pictures.Motifs;

/// <summary>A cotton reel as big as a drum, wound with bright thread, for the workshop's bench or a table.</summary>
internal sealed class ThreadSpool : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var thread = d.Pick(Red, Teal, Gold, Violet, Blue);
        p.Shadow(80);
        p.Fill(Box(-80, -24, 160, 24, 6), Wood).Round();
        p.Fill(Box(-62, -170, 124, 150), thread).Lines(Many(14, i => Line(-62, -160 + i * 10, 62, -156 + i * 10)), thread.Darker(0.2f), 2).Round();
        p.Fill(Box(-80, -190, 160, 24, 6), Wood.Lighter(0.1f)).Round();
        p.Stroke(Curve(62, -90, 100, -60, 90, -10), thread, 5);
    }
}
