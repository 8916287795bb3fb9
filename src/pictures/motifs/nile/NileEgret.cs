namespace Tavorin.Pictures.Motifs;

/// <summary>A little cattle egret with a buff crown, riding along on the back of nothing but its own long yellow legs.</summary>
internal sealed class NileEgret : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Stroke(Many(Line(-4, -60, -10, 0), Line(8, -60, 12, 0)), Gold.Darker(0.2f), 4);
        p.Fill(Oval(-6, -76, 40, 24).Turned(-15, -6, -76), White).With(Oval(10, -86, 20, 12), Peach.Alpha(0.9f)).Shade(0.35f);
        p.Fill(Curve(24, -90, 36, -110, 32, -126).Limb(12, 10), White).Shade(0.3f);
        p.Fill(Circle(34, -130, 11), Peach.Mix(Gold, 0.3f)).Shade(0.2f);
        p.Fill(Poly(42, -134, 70, -128, 42, -124), Gold);
        p.Eye(36, -132, 2.4f);
    }
}
