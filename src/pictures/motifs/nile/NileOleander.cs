namespace Tavorin.Pictures.Motifs;

/// <summary>A bush of oleander on the bank, dark narrow leaves starred with pink or white flowers.</summary>
internal sealed class NileOleander : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (leaf, flower) = (p.Foliage().Darker(0.15f), d.Pick(Pink, Coral.Lighter(0.2f), Pink.Darker(0.15f)));
        p.Shadow(110);
        p.Fill(Many(18, i => Leaf(0, -10, (float)Math.Cos(Math.PI * (0.05 + i * 0.05)) * 130, -20 - (float)Math.Sin(Math.PI * (0.05 + i * 0.05)) * 170, 16)), Down(leaf.Lighter(0.1f), leaf.Darker(0.2f))).Shade(0.2f);
        p.Fill(Many(12, _ => Star(d.Between(-100, 100), d.Between(-170, -60), 14, 7, 5)), flower).Shade(0.1f);
    }
}
