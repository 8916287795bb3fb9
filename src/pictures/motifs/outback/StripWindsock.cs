namespace Tavorin.Pictures.Motifs;

/// <summary>The windsock at the end of the dirt airstrip, striped orange and white and streaming in the wind.</summary>
internal sealed class StripWindsock : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Shadow(30);
        p.Stroke(Line(0, 0, 0, -240), Steel.Darker(0.2f), 7);
        var sock = Svg("M0-240L150-226L146-200L0-196Z");
        p.Fill(sock, Orange).With(Box(30, -240, 30, 50) | Box(90, -240, 30, 50), White).Shade(0.2f);
        p.Fill(Oval(0, -218, 6, 22), Steel);
    }
}
