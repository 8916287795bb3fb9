namespace Tavorin.Pictures.Motifs;

/// <summary>A cairn of flat stones stacked by travellers on the pass, a prayer scarf knotted round it.</summary>
internal sealed class PassCairn : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        var y = 0f;
        for (var i = 0; i < 6; i++)
        {
            var (w, h) = (90 - i * 12 + d.Near(0, 6), 26 - i * 1.5f);
            p.Fill(Oval(d.Near(0, 6), y - h / 2, w, h / 2 + 2), ((Colour)0x9FA8A0).Mix(p.Palette.Rock, 0.3f).Lighter(d.Between(0, 0.2f))).Model();
            y -= h - 2;
        }

        p.Stroke(Svg("M-50-40Q0-20 50-44"), d.Pick(Blue, Gold, Red), 9);
        p.Fill(Leaf(46, -44, 70, 10, 8, 3), d.Pick(Blue, Gold, Red)).Shade();
        p.Stroke(Line(6, y + 6, 10, y - 70), Wood, 4);
        p.Fill(Poly(10, y - 70, 50, y - 60, 10, y - 48), Red).Shade();
    }
}
