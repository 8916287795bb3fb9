namespace Tavorin.Pictures.Motifs;

/// <summary>A red pole beside the path with a crossbar, a lantern hung at each end.</summary>
internal sealed class LanternPole : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(30);
        p.Fill(Box(-7, -300, 14, 300, 4), FestivalTouches.Lacquer).With(Box(-7, -40, 14, 40), Ink.Lighter(0.2f)).Round();
        p.Fill(Box(-70, -300, 140, 12, 5), FestivalTouches.Lacquer.Darker(0.2f)).Shine(0.2f);
        p.Fill(Circle(0, -306, 10), Gold).Shine(0.3f);
        var shape = d.Pick(0, 1, 5);
        foreach (var x in new[] { -56f, 56f })
        {
            using var lamp = p.At(x, -290, 0, 0.9f);
            p.PaperLanternAt(shape, FestivalTouches.Papers[x < 0 ? 0 : 4]);
        }
    }
}
