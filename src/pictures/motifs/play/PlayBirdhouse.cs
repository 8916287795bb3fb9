namespace Tavorin.Pictures.Motifs;

/// <summary>A painted birdhouse on a tall post, a round door and a perch, a bird looking out.</summary>
internal sealed class PlayBirdhouse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Teal, Coral, Gold, Violet);
        p.Shadow(40);
        p.Fill(Box(-10, -240, 20, 240), Wood.Darker(0.2f)).Round();
        p.Fill(Box(-60, -360, 120, 120, 6), paint).With(Circle(0, -310, 22), Ink.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Poly(-80, -350, 0, -420, 80, -350), d.Pick(Red, Blue, Forest)).Shade(0.2f);
        p.Stroke(Line(0, -276, 0, -256), Bark, 6);
        p.Fill(Circle(4, -312, 14), Azure).Model();
        p.Eye(8, -316, 4);
    }
}
