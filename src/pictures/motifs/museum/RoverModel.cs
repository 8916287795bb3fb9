namespace Tavorin.Pictures.Motifs;

/// <summary>A model of a planet rover on a square of red sand: six wheels, a deck of solar panels and a camera mast.</summary>
internal sealed class RoverModel : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(130);
        p.Fill(Box(-150, -24, 300, 24, 4), Brick.Lighter(0.2f)).With(Many(6, i => Oval(-120 + i * 48, -14, 10, 4)), Brick).Shade(0.2f);
        p.Stroke(Many(Line(-100, -50, -70, -90), Line(0, -50, 0, -90), Line(100, -50, 70, -90)), Slate, 8);
        foreach (var x in new[] { -100f, 0f, 100f })
        {
            p.Fill(Circle(x, -48, 26), Ink.Lighter(0.1f)).With(Circle(x, -48, 10), Steel).Shine(0.2f);
        }

        p.Fill(Box(-110, -120, 220, 34, 6), Steel.Lighter(0.2f)).With(Box(-40, -116, 80, 26, 4), Gold).Shade(0.2f);
        p.Fill(Box(-130, -136, 140, 16, 3), Navy.Lighter(0.2f)).Lines(Many(5, i => Line(-110 + i * 26, -136, -110 + i * 26, -120)), Azure, 2).Shine(0.2f);
        p.Stroke(Line(80, -120, 80, -220), Steel, 8);
        p.Fill(Box(56, -250, 60, 32, 6), White).With(Circle(100, -234, 9), Ink).Shade(0.2f);
    }
}
