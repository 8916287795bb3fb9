namespace Tavorin.Pictures.Motifs;

/// <summary>A shrimping net on a long cane, propped against a bucket of the day's finds.</summary>
internal sealed class ShrimpNet : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var net = d.Pick(Lime, Orange, Azure, Pink);
        p.Shadow(60);
        p.Stroke(Line(-40, 0, 40, -200), Straw.Darker(0.1f), 6);
        p.Stroke(Oval(50, -216, 30, 20).Turned(30, 50, -216), Straw.Darker(0.2f), 5);
        p.Fill(Svg("M26-226Q60-160 90-150Q96-190 74-206Z"), net.Alpha(0.75f)).Lines(Many(5, i => Line(30 + i * 12, -220, 60 + i * 6, -160)), net.Darker(0.3f), 2);
        p.Fill(Poly(-76, -60, -4, -60, -14, 0, -66, 0).Rounded(5), d.Pick(Red, Blue, Gold)).With(Box(-78, -64, 76, 10, 4), Cream).Round();
        p.Fill(Star(-48, -70, 14, 6), Orange);
    }
}
