namespace Tavorin.Pictures.Motifs;

/// <summary>The long, low box trailer that carries a glider home in pieces, the club's wings painted on its side.</summary>
internal sealed class GliderTrailer : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, letters) = d.Pick((Cream, Navy), (White, Red), (Lemon, Forest), (Azure.Lighter(0.3f), Navy));
        p.Shadow(200);
        p.Fill("M-240-36V-84Q-240-100-224-102L140-110Q210-104 236-70V-36Z", paint).With(Box(-250, -60, 500, 8), letters)
            .With(Circle(-20, -80, 14) | Leaf(-30, -82, -120, -92, 14, 4) | Leaf(-10, -82, 80, -92, 14, -4), letters).Shade(0.2f).Shine(0.1f);
        p.Stroke("M236-44L300-30", Slate, 8);
        p.Fill(Circle(300, -30, 8), Slate);
        p.Fill(Arch(-20, -60, 80, 40) - Box(-10, -50, 60, 40), paint.Darker(0.2f));
        Aviators.Wheel(p, 20, -22, 24, Steel);
    }
}
