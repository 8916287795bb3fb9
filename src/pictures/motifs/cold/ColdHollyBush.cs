namespace Tavorin.Pictures.Motifs;

/// <summary>A holly bush, its dark prickly leaves set with red berries and dusted with snow.</summary>
internal sealed class ColdHollyBush : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = d.Pick(Forest, Forest.Darker(0.15f), Green.Darker(0.3f));
        p.Shadow(100);
        p.Fill(Puff(0, -70, 100, 70, 12, d), leaf.Darker(0.15f)).Shade(0.2f);
        var leaves = Many(26, _ => Star(d.Between(-80, 80), d.Between(-130, -20), 22, 14, 7).Turned(d.Between(0, 60)));
        p.Fill(leaves, leaf).Shine(0.1f);
        p.Fill(Many(12, _ => Circle(d.Between(-70, 70), d.Between(-120, -30), 7)), Red).Shine(0.3f);
        p.Fill(Puff(-10, -134, 70, 14, 8, d) | Puff(50, -100, 30, 8, 5, d), White).Shade(0.2f, 0.12f);
    }
}
