namespace Tavorin.Pictures.Motifs;

/// <summary>The band's big bass drum on its side, with a star on its head and a cymbal on top.</summary>
internal sealed class BassDrum : Motif
{
    public override void Draw(Pen p)
    {
        var shell = p.Dice.Pick(Red, Blue, Plum, Teal);
        p.Shadow(70);
        p.Fill(Box(-30, -160, 60, 160, 20), shell.Darker(0.2f)).With(Box(-30, -160, 60, 12) | Box(-30, -12, 60, 12), Gold).Round();
        p.Fill(Circle(30, -80, 80), Cream).With(Star(30, -80, 46, 20), Gold).Lines(Circle(30, -80, 76), shell, 8).Shade(0.15f);
        p.Stroke(Line(0, -160, 0, -200), Slate, 4);
        p.Fill(Oval(0, -202, 44, 8), Gold.Darker(0.1f)).Shine(0.4f);
        p.Fill(Circle(60, -120, 12), White).Model();
        p.Stroke(Line(60, -120, 100, -190), Wood, 6);
    }
}
