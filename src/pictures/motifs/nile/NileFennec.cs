namespace Tavorin.Pictures.Motifs;

/// <summary>A little desert fox with huge ears and a bushy black-tipped tail, sitting at the edge of the dunes.</summary>
internal sealed class NileFennec : Motif
{
    public override void Draw(Pen p)
    {
        var coat = Straw.Mix(Orange, 0.3f);
        p.Shadow(60);
        p.Fill(Curve(-30, -10, -90, -10, -110, -40).Limb(16, 22, 10), coat.Darker(0.1f)).With(Circle(-110, -40, 10), Ink).Shade(0.2f);
        p.Fill(Svg("M-30 0Q-40-70 0-90Q30-80 30 0Z"), coat).With(Oval(8, -40, 14, 30), Cream.Alpha(0.7f)).Model();
        p.Fill(Circle(10, -110, 24) | Leaf(-6, -120, -30, -190, 20) | Leaf(20, -124, 44, -190, 20), coat).With(Leaf(-6, -124, -26, -180, 8) | Leaf(22, -128, 40, -180, 8), Pink.Alpha(0.6f)).Shade(0.2f);
        p.Fill(Oval(28, -102, 12, 8), coat.Lighter(0.2f));
        p.Fill(Circle(38, -104, 4), Ink);
        p.Eye(16, -114, 3.5f);
    }
}
