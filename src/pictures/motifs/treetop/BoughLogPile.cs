namespace Tavorin.Pictures.Motifs;

/// <summary>A pile of split logs stacked for the stove, with an axe in the chopping block.</summary>
internal sealed class BoughLogPile : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(130);
        var logs = new[] { (-90f, -26f), (-30f, -26f), (30f, -26f), (-60f, -78f), (0f, -78f), (-30f, -128f) };
        foreach (var (x, y) in logs)
        {
            p.Fill(Circle(x, y, 28), Wood).With(Circle(x, y, 18), Straw).Lines(Circle(x, y, 9), Wood.Darker(0.2f), 2.5f).Shade(0.25f);
        }

        p.Fill(Box(70, -60, 70, 60, 6), Bark).With(Oval(105, -60, 35, 10), Straw.Darker(0.1f)).Round();
        p.Fill(Line(100, -60, 150, -150).Thick(10), Wood);
        p.Fill(Svg("M84-70L120-90L112-56Z"), Steel);
    }
}
