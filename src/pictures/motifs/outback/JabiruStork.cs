namespace Tavorin.Pictures.Motifs;

/// <summary>A jabiru wading: a tall stork with a glossy green-black neck, a great black bill and long red legs.</summary>
internal sealed class JabiruStork : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        p.Stroke(Line(-6, -130, -10, -60, -14, 0) | Line(6, -130, 20, -70, 40, -50), Coral, 6);
        p.Fill(Blob(-80, -150, -40, -190, 30, -190, 40, -150, -10, -130), White).With(Blob(-90, -150, -60, -170, -20, -150, -50, -140), Ink.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Curve(30, -170, 50, -230, 40, -280).Limb(16, 12, 12), Forest.Darker(0.4f).Mix(Violet, 0.2f)).Shade(0.15f);
        p.Fill(Svg("M40-290L120-262L44-270Z"), Ink);
        p.Eye(44, -284, 2.6f);
    }
}
