namespace Tavorin.Pictures.Motifs;

/// <summary>The yellow diamond road sign that warns of kangaroos, the black hopping roo on it and a dent or two from the years.</summary>
internal sealed class RooSign : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Stroke(Line(0, 0, 0, -160), Steel.Darker(0.2f), 8);
        p.Fill(Poly(0, -280, 80, -200, 0, -120, -80, -200).Rounded(8), Gold.Mix(Lemon, 0.3f)).With(Poly(0, -272, 72, -200, 0, -128, -72, -200).Rounded(6) - Poly(0, -264, 64, -200, 0, -136, -64, -200).Rounded(6), Ink).Shade(0.2f);
        p.Fill(Svg("M-40-180C-30-196-10-210 10-214L20-232L26-214C34-210 36-200 28-196L10-194L14-180L36-172L-4-174Q-20-176-30-170L-56-164Z"), Ink);
    }
}
