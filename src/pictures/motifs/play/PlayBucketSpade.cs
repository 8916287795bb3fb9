namespace Tavorin.Pictures.Motifs;

/// <summary>A bright seaside bucket with a handle and a starfish on its side, a spade leaning in it.</summary>
internal sealed class PlayBucketSpade : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (pail, spade) = (d.Pick(Red, Blue, Pink, Lime), d.Pick(Gold, Orange, Teal));
        p.Shadow(60);
        p.Stroke(Line(20, -90, 70, -200), Wood.Darker(0.1f), 8);
        p.Fill(Svg("M60-200L90-200L100-240L70-250Z"), spade).Shade(0.2f);
        p.Fill(Poly(-60, -110, 60, -110, 46, 0, -46, 0), pail).With(Star(0, -56, 22, 10), Cream).With(Box(-60, -110, 120, 10), pail.Lighter(0.3f)).Round(0.3f);
        p.Stroke(Curve(-56, -104, 0, -160, 56, -104), Ink.Lighter(0.2f), 5);
    }
}
