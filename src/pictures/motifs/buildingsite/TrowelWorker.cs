namespace Tavorin.Pictures.Motifs;

/// <summary>A builder kneeling on a board to smooth wet concrete with a trowel.</summary>
internal sealed class TrowelWorker : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(76);
        p.Fill(Box(-70, -8, 110, 8, 2), Wood).Shine(0.2f);
        new Crew(new(-24, -52), 28, [20, -62, 42, -40], [26, -66, 62, -16], [-2, -22, -48, -22], [6, -20, 0, -22]) { Nod = 20 }.Draw(p, () => { });
        p.Fill(Poly(50, -14, 86, -14, 80, -6, 46, -6).Rounded(2), Steel).Shine(0.3f);
        p.Stroke(Line(62, -16, 64, -24), Wood, 5);
    }
}
