namespace Tavorin.Pictures.Motifs;

/// <summary>An oiled-paper parasol opened on the ground, its ribs showing, painted with a flower.</summary>
internal sealed class PeakParasol : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paper = d.Pick(Coral, Gold, Teal, Red, Violet);
        p.Shadow(80);
        p.Stroke(Line(0, 0, 30, -150), Bark, 5);
        using var tilt = p.At(30, -150, -20);
        p.Fill(Svg("M-110 20Q0-80 110 20Q0 0-110 20Z"), paper).Lines(Many(9, i => Line(0, -40, -100 + i * 25, 16)), paper.Darker(0.25f), 2)
            .With(Many(5, i => Circle(Polar(-30, -6, 14, i * 72)[0], Polar(-30, -6, 14, i * 72)[1], 8)), White.Alpha(0.8f)).Shade(0.2f);
        p.Fill(Circle(0, -42, 7), Wood);
    }
}
