namespace Tavorin.Pictures.Motifs;

/// <summary>A desert oak: a dark, furrowed trunk and a tall crown of drooping grey-green needles like a shaggy broom.</summary>
internal sealed class DesertOak : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = (Colour)0x5E7A62;
        p.Shadow(60);
        p.Fill(Curve(0, 0, 4, -100, -4, -200).Limb(18, 12, 6), Ink.Lighter(0.25f)).Round();
        var strands = Many(40, i => { var x = -60 + i * 3f + d.Near(0, 4); var top = -300 + Math.Abs(x) * 1.4f; return Leaf(x * 0.5f, top, x, -60 - d.Between(0, 30), 5); });
        p.Fill(strands, leaf).With(Many(14, _ => Leaf(0, 0, 0, 30, 2).Moved(d.Between(-50, 50), d.Between(-260, -100))), leaf.Lighter(0.3f)).Shade(0.3f);
    }
}
