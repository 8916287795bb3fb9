namespace Tavorin.Pictures.Motifs;

/// <summary>A model of the moon lander on a patch of grey dust: gold-wrapped base, four splayed legs, a cabin with a little window.</summary>
internal sealed class ExhibitLander : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(150);
        p.Fill(Oval(0, -10, 170, 26), Steel.Darker(0.1f)).With(Many(5, i => Oval(-120 + i * 60, -12 + i % 2 * 6, 14, 5)), Steel.Darker(0.3f));
        p.Stroke(Many(Line(-60, -110, -150, -20), Line(60, -110, 150, -20), Line(-30, -100, -70, -30), Line(30, -100, 70, -30)), Slate, 9);
        p.Fill(Oval(-150, -16, 26, 8) | Oval(150, -16, 26, 8), Slate.Darker(0.2f));
        p.Fill(Poly(-90, -180, 90, -180, 110, -110, 70, -80, -70, -80, -110, -110), Down(Gold, Orange.Darker(0.15f))).Lines(Many(4, i => Line(-80 + i * 50, -176, -90 + i * 56, -84)), Gold.Darker(0.3f), 3).Shade(0.2f);
        p.Fill(Poly(-70, -180, -50, -280, 60, -290, 80, -180), Steel.Lighter(0.3f)).With(Poly(-30, -250, 10, -256, 10, -220, -30, -216), Ink.Lighter(0.2f)).With(Box(20, -300, 8, 30), Slate).Shade(0.25f);
        p.Fill(Circle(60, -300, 18), Steel).Model();
    }
}
