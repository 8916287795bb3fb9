namespace Tavorin.Pictures.Motifs;

/// <summary>An old bronze sundial on a carved stone column, its pointer casting a shadow across the hour marks.</summary>
internal sealed class SundialPlinth : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Fill(Box(-50, -26, 100, 26, 4) | Svg("M-30-26L-20-150H20L30-26Z") | Box(-46, -166, 92, 20, 4), Down(Exhibits.Marble, Steel)).Shade(0.3f);
        p.Fill(Oval(0, -174, 80, 22), Exhibits.Brass.Darker(0.15f)).With(Many(9, i => Line(0, -174, Polar(0, -174, 74, i * 22.5f - 90)[0], -174 + (Polar(0, -174, 74, i * 22.5f - 90)[1] + 174) * 0.3f).Thick(3)), Exhibits.Brass.Darker(0.4f)).Shine(0.2f);
        p.Fill(Poly(-40, -176, 30, -176, -40, -250), Exhibits.Brass).Shade(0.2f);
    }
}
