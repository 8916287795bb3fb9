namespace Tavorin.Pictures.Motifs;

/// <summary>A great round of mountain cheese with a wedge cut out, on its board with a knife.</summary>
internal sealed class VineyardCheese : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rind = d.Pick(Orange, Gold.Darker(0.15f), Brick.Lighter(0.1f));
        p.Shadow(80);
        p.Fill(Box(-96, -16, 192, 16, 6), Wood).Shade(0.2f);
        p.Fill(Svg("M-80-16V-60C-80-90 80-90 80-60V-16Z"), rind).Round(0.3f);
        p.Fill(Oval(0, -70, 80, 22) - Poly(0, -70, 80, -80, 80, -40), Lemon).With(Many(5, i => Circle(-50 + i * 22, -70 + i % 2 * 6, 4)), Gold).Shade(0.15f);
        p.Fill(Poly(0, -70, 80, -60, 80, -16, 0, -30), Lemon.Darker(0.05f)).With(Circle(40, -40, 6), Gold).Shade(0.2f);
        p.Fill(Leaf(40, -10, 110, -12, 6), Steel).Shine();
    }
}
