namespace Tavorin.Pictures.Motifs;

/// <summary>A signpost of arrow boards pointing every way, each painted a different colour.</summary>
internal sealed class RedSignpost : Motif
{
    public override void Draw(Pen p)
    {
        var (a, b, c) = p.Paints();
        p.Shadow(40);
        p.Fill(Box(-7, -220, 14, 220, 4), Steel).Round();
        p.Fill(Poly(-10, -210, 80, -210, 100, -192, 80, -174, -10, -174), a).With(Circle(60, -192, 7), White).Shade(0.2f);
        p.Fill(Poly(10, -160, -70, -160, -90, -142, -70, -124, 10, -124), b).With(Box(-60, -145, 50, 6, 3), White).Shade(0.2f);
        p.Fill(Poly(-10, -110, 60, -110, 76, -94, 60, -78, -10, -78), c).With(Box(0, -96, 40, 5, 2), White).Shade(0.2f);
    }
}
