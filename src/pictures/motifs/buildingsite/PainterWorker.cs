namespace Tavorin.Pictures.Motifs;

/// <summary>A decorator in white overalls, reaching up with a roller on a pole, a paint tin at their feet.</summary>
internal sealed class PainterWorker : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Coral, Teal, Gold, Blue, Pink, Green);
        p.Shadow(60);
        p.Fill(Box(26, -30, 34, 30, 3), Steel.Lighter(0.2f)).With(Box(26, -30, 34, 8), paint).Round();
        p.Stroke(Curve(28, -30, 43, -46, 58, -30), Slate, 2);
        new Crew(new(-6, -84), -4, [8, -130, 24, -152], [22, -122, 30, -140], [-10, -46, -14, -14], [4, -46, 6, -14]) { Nod = -20 }.Draw(p, () =>
        {
            p.Stroke(Line(14, -110, 44, -214), Steel, 4);
            p.Stroke(Line(40, -212, 50, -232), Slate, 3);
            p.Fill(Box(34, -250, 44, 20, 9).Turned(-16, 56, -240), paint).With(Box(34, -250, 44, 7).Turned(-16, 56, -240), paint.Lighter(0.3f)).Round();
        });
    }
}
