namespace Tavorin.Pictures.Motifs;

/// <summary>A bee-eater perched on a reed stem: emerald back, a gold throat, a black mask and long pin tail.</summary>
internal sealed class NileBeeEater : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var green = p.Dice.Pick(Green.Lighter(0.1f), Teal.Lighter(0.1f), Lime.Darker(0.1f));
        p.Stroke(Curve(-60, 0, -20, -40, 40, -60), NileKit.Reed.Darker(0.2f), 6);
        p.Fill(Poly(-20, -60, -90, -10, -80, -4, -10, -50), green.Darker(0.2f));
        p.Fill(Oval(0, -80, 40, 22).Turned(-30), green).With(Oval(10, -70, 20, 10), NileKit.Turquoise).Model();
        p.Fill(Circle(30, -104, 16), green.Mix(Orange, 0.4f)).With(Oval(36, -92, 10, 8), Lemon).With(Box(20, -108, 30, 6, 3), Ink).Shade(0.2f);
        p.Stroke(Curve(44, -104, 64, -100, 78, -92), Ink, 3);
        p.Eye(36, -106, 2.5f);
    }
}
