namespace Tavorin.Pictures.Motifs;

/// <summary>An advent wreath of fir on the table, four red candles on it and some of them lit.</summary>
internal sealed class ColdAdventWreath : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var lit = d.Count(1, 4);
        p.Shadow(110);
        p.Fill(Puff(0, -24, 110, 30, 14, d), Forest).With(Many(8, _ => Circle(d.Between(-90, 90), d.Between(-44, -10), 7)), Red).Lines(Many(10, i => Leaf(-100 + i * 22, -20, -90 + i * 22, -44, 5)), Green, 2).Shade(0.2f);
        for (var i = 0; i < 4; i++)
        {
            var (x, y) = (-72 + i * 48f, -30 - (i % 3 == 0 ? 0 : 10));
            p.Fill(Box(x - 10, y - 70, 20, 70, 4), Red).Round();
            if (i < lit)
            {
                p.Fill(Leaf(x, y - 72, x, y - 100, 10), Lamplight);
                p.Glow(x, y - 84, 30, Lamplight, 0.4f);
            }
        }

        p.Fill(Many(3, i => Circle(-40 + i * 40, -12, 9)), Gold).Shine(0.3f);
    }
}
