namespace Tavorin.Pictures.Motifs;

/// <summary>A low, rounded saltbush, its small leaves a dusty blue-green, with a few red berries.</summary>
internal sealed class SaltBush : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = d.Pick<Colour>(0x6F9486, 0x7C9A72, 0x5F8A80);
        p.Shadow(90);
        p.Fill(Puff(0, -50, 100, 50, 11, d) & Box(-120, -110, 240, 110), leaf)
            .With(Many(40, _ => Leaf(0, 0, 8, -2, 3).Turned(d.Between(0, 360)).Moved(d.Between(-90, 90), d.Between(-90, -10))), leaf.Lighter(0.3f))
            .With(Many(9, _ => Circle(d.Between(-80, 80), d.Between(-80, -20), 5)), Red).Shade(0.3f);
    }
}
