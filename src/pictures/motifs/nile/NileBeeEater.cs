namespace Tavorin.Pictures.Motifs;

/// <summary>A bee-eater perched on a reed stem: emerald back, a gold throat, a black mask and long pin tail.</summary>
internal sealed class NileBeeEater : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var green = p.Dice.Pick(Green.Lighter(0.1f), Teal.Lighter(0.1f), Lime.Darker(0.1f));
        p.Stroke(Curve(-90, -10, -20, -30, 70, -20), NileKit.Reed.Darker(0.2f), 6);
        p.Fill(Poly(-30, -50, -110, 40, -96, 44, -14, -36), green.Darker(0.25f));
        p.Fill(Oval(0, -60, 46, 26).Turned(-35), green).With(Svg("M-30-40Q0-90 30-70L10-40Z"), green.Darker(0.2f)).With(Oval(10, -40, 16, 10), NileKit.Turquoise).Model();
        p.Stroke(Many(Line(-4, -36, -10, -22), Line(8, -38, 6, -24)), Ink, 3);
        p.Fill(Circle(22, -84, 18), Orange.Mix(Wood, 0.3f)).With(Oval(30, -70, 12, 9), Lemon).With(Box(8, -88, 34, 7, 3), Ink).Shade(0.2f);
        p.Stroke(Curve(38, -86, 64, -82, 82, -72), Ink, 3);
        p.Eye(30, -86, 2.5f);
    }
}
