namespace Tavorin.Pictures.Motifs;

/// <summary>A long string of red chilli peppers hung up to dry, tied with a raffia bow.</summary>
internal sealed class PepperRistra : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke(Line(0, 0, 0, 40), Straw.Darker(0.2f), 4);
        p.Fill(Leaf(0, 40, -30, 20, 8) | Leaf(0, 40, 30, 20, 8), Straw.Darker(0.1f));
        for (var i = 0; i < 16; i++)
        {
            var (y, side) = (50 + i * 14, i % 2 == 0 ? -1 : 1);
            var pepper = d.Pick(Red, Red.Darker(0.1f), BayouKit.Tabasco, Orange.Mix(Red, 0.5f));
            p.Fill(Leaf(side * 4, y, side * (30 + d.Near(0, 6)), y + 40, 8, side * 3), pepper).Shade(0.3f);
            p.Fill(Circle(side * 4, y, 4), Green);
        }
    }
}
