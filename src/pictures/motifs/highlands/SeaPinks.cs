namespace Tavorin.Pictures.Motifs;

/// <summary>A cushion of sea thrift on the cliff top, its pink balls of flower nodding on thin stalks.</summary>
internal sealed class SeaPinks : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var pink = d.Pick(Pink, Pink.Mix(Plum, 0.3f), Coral.Lighter(0.3f));
        p.Shadow(70);
        var heads = Enumerable.Range(0, 6).Select(i => (X: -60 + i * 24 + d.Near(0, 6), Y: -60 - d.Between(10, 50))).ToArray();
        p.Stroke(Many(6, i => Curve(-20 + i * 8, -20, heads[i].X * 0.8f, heads[i].Y * 0.6f, heads[i].X, heads[i].Y)), Green.Darker(0.1f), 3);
        p.Fill(Puff(0, -12, 70, 18, 8, d) & Box(-90, -40, 180, 40), Green.Mix(Forest, 0.3f)).Shade(0.2f);
        p.Fill(Many(6, i => Circle(heads[i].X, heads[i].Y, 14)), pink).Model();
    }
}
