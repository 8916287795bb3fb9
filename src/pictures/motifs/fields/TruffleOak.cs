namespace Tavorin.Pictures.Motifs;

/// <summary>A broad old oak in autumn, its trunk gnarled and its crown in rounded lobes of russet and gold.</summary>
internal sealed class TruffleOak : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaves = d.Shuffled<Colour>(Orange, Gold, Brick, Lime.Darker(0.1f), Green.Mix(Gold, 0.4f));
        p.Shadow(170);
        p.Fill("M-50 0C-30-60-40-140-30-200L-110-280L-90-290L-10-230L0-300H30L36-230L120-300L136-286L54-200C50-130 50-60 70 0Z", Bark).Lines(Many(5, i => Curve(-20 + i * 14, -10, -16 + i * 12, -90, -14 + i * 10, -180)), Bark.Darker(0.3f), 3).Round();
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (-150 + i % 5 * 75 + i / 5 * 36, -330 - i / 5 * 90 + d.Near(0, 12));
            p.Fill(Puff(x, y, 80, 64, 9, d), leaves[i % leaves.Length]).Shade(0.18f).Shine(0.05f);
        }

    }
}
