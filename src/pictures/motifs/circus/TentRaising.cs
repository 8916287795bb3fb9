namespace Tavorin.Pictures.Motifs;

/// <summary>The big top going up at first light: two king poles, the striped canvas half hauled up them, guy ropes to the stakes.</summary>
internal sealed class TentRaising : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, trim) = p.Dice.Pick((Red, Gold), (Blue, Gold), (Coral, Teal));
        p.Shadow(240);
        p.Both(() =>
        {
            p.Stroke(Many(Line(80, -420, 240, 0), Line(80, -420, 170, 0), Line(80, -300, 300, 0)), Straw.Darker(0.25f), 2.4f);
            p.Fill(Box(72, -424, 16, 424, 4), Wood.Darker(0.1f)).Round();
            p.Fill(Svg("M80-420C96-428 106-414 124-420L116-410L124-400C106-394 96-408 80-400Z"), trim);
            p.Fill(Poly(240, 0, 248, 0, 244, -20) | Poly(170, 0, 178, 0, 174, -18) | Poly(300, 0, 308, 0, 304, -20), Bark);
        });
        p.Fill("M-260-4C-220-80-150-160-80-250Q0-236 80-250C150-160 220-80 260-4Q0 10-260-4Z", Cream)
            .With(Many(14, i => Poly(-260 + i * 37, 0, -242 + i * 37, 0, -70 + i * 11, -244, -80 + i * 11, -244)), paint).Round(0.3f)
            .Cast(Svg("M-220-20Q-120-60 0-40Q120-60 220-20L260 10H-260Z"), 0.2f);
        p.Fill(Many(14, i => Oval(-244 + i * 37.5f, -6, 18, 10)), trim);
    }
}
