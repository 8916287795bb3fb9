namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden waymark by the path, its board painted with the steaming-spring sign and an arrow, snow on its cap.</summary>
internal sealed class OnsenSign : Motif
{
    public override void Draw(Pen p)
    {
        var red = OnsenTouches.Vermilion;
        p.Shadow(50);
        p.Fill(Box(-10, -200, 20, 200, 3), Wood.Darker(0.2f)).Round();
        p.Fill(Box(-70, -210, 140, 90, 6), Wood.Lighter(0.2f)).Lines(Box(-60, -200, 120, 70, 4), Wood.Darker(0.2f), 3).Shade(0.2f);
        p.Fill(Svg("M-30-140C-30-170 30-170 30-140Z"), red);
        p.Stroke(Many(3, i => Svg("M0 0C-6-8 6-14 0-24").Moved(-14 + i * 14, -158)), red, 4);
        p.Fill(Poly(-60, -100, 40, -100, 40, -112, 70, -90, 40, -68, 40, -80, -60, -80), Teal).Shade(0.2f);
        p.SnowCap(Svg("M-80-210Q0-240 80-210V-200H-80Z"), 16);
    }
}
