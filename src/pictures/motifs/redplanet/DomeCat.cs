namespace Tavorin.Pictures.Motifs;

/// <summary>The settlement's cat, sitting up with its tail curled round, at home under the glass.</summary>
internal sealed class DomeCat : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Orange, Slate, Ink.Lighter(0.2f), Straw);
        p.Shadow(60);
        p.Stroke(Curve(-40, -10, -90, -20, -80, -70), fur, 14);
        p.Fill(Blob(-46, 0, -40, -80, 0, -110, 40, -80, 46, 0), fur).With(Oval(10, -40, 20, 30), White.Alpha(0.6f)).Model();
        p.Fill(Circle(10, -130, 40) | Poly(-22, -150, -24, -190, 4, -164) | Poly(22, -164, 46, -186, 44, -146), fur).Model();
        p.Fill(Oval(2, -126, 8, 10) | Oval(28, -126, 8, 10), Lime).With(Oval(2, -126, 3, 9) | Oval(28, -126, 3, 9), Ink);
        p.Fill(Poly(10, -112, 20, -112, 15, -106), Pink);
    }
}
