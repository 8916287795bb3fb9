namespace Tavorin.Pictures.Motifs;

/// <summary>An old engine driver in a cap, blue overalls and a red neckerchief, an oil can in one hand and the other waving.</summary>
internal sealed class PlayEngineDriver : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var blue = d.Pick(Blue.Darker(0.1f), Navy.Lighter(0.2f));
        var skin = Gallerygoers.Figure(p, Stature.Grown, blue, blue.Darker(0.1f), [-66, -200, -80, -130], [74, -300, 90, -370], hair: 0);
        p.Fill(Box(-30, -250, 60, 110, 6), blue.Lighter(0.1f)).With(Box(-20, -236, 40, 24, 4), blue.Darker(0.15f));
        p.Fill(Poly(-24, -252, 24, -252, 0, -224), Red).Shade(0.2f);
        p.Fill(Svg("M-38-320C-40-356 40-356 38-320Z") | Box(-40, -326, 100, 12, 6), Ink.Lighter(0.15f)).Shade(0.2f);
        p.Fill(Oval(0, -260, 22, 16), White.Alpha(0.9f));
        p.Fill(Box(-106, -130, 46, 50, 8) | Poly(-68, -122, -30, -150, -26, -144, -64, -112), Steel).Round();
        p.Fill(Circle(-80, -130, 13) | Circle(90, -370, 13), skin);
    }
}
