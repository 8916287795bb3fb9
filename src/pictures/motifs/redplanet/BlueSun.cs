namespace Tavorin.Pictures.Motifs;

/// <summary>The small, cool sun of the red planet, ringed with a blue glow.</summary>
internal sealed class BlueSun : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var glow = ((Colour)0x6FB4F4).Exact;
        p.Fill(Circle(0, 0, 100), glow.Alpha(0.18f));
        p.Fill(Circle(0, 0, 72), glow.Alpha(0.3f));
        p.Fill(Circle(0, 0, 46), ((Colour)0xA8DAFF).Exact).With(Circle(-6, -6, 30), ((Colour)0xE6F5FF).Exact);
    }
}
