/*
 * Grows the tree from one random lean that shifts the trunk, boughs, crown and strands together,
 * drawing the hanging strands after the crown so that they fall in front of it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A riverside willow leaning over the water, its long strands hanging like a curtain.</summary>
internal sealed class WeepingWillow : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The explicit type argument turns the hex numbers into colours; inferred, they would be
        // plain ints without Darker.
        var (bark, leaf) = (d.Pick<Colour>(0x5A4A58, 0x6A5048, 0x4E4A60), p.Foliage().Mix(Lime, 0.2f));
        var lean = d.Between(10, 30);
        p.Shadow(80);
        p.Fill(Curve(0, 0, lean * 0.3f, -120, lean, -220, lean * 1.6f, -300).Limb(50, 34, 24, 14) | Curve(lean, -220, lean + 70, -290, lean + 130, -300).Limb(20, 12, 8)
            | Curve(lean * 0.6f, -180, lean - 60, -260, lean - 110, -280).Limb(18, 10, 6), bark).Lines(Curve(-6, -20, 0, -100, 6, -180), bark.Darker(0.3f), 3).Shade(0.2f).Shine(0.06f, 0.3f);
        var strands = Many(26, i =>
        {
            var x = lean - 150 + i * 12 + d.Near(0, 4);
            // Strand tops follow the crown's dome: about -300 at i = 13, dropping to -235 at i =
            // 0, before the jitter of the dice.
            var top = -300 + Math.Abs(i - 13) * 5 + d.Near(0, 10);
            return Curve(x, top, x + d.Near(6, 6), top + 80, x + d.Near(10, 8), -60 - d.Between(0, 80)).Thick(9);
        });
        p.Fill(Puff(lean, -300, 150, 56, 10, d), leaf.Darker(0.15f)).Shade(0.2f);
        p.Fill(strands, Down(leaf.Lighter(0.1f), leaf.Darker(0.1f))).Lines(Many(60, _ => Leaf(0, 0, 0, 14, 4).Moved(d.Between(lean - 150, lean + 160), d.Between(-300, -80))), leaf.Lighter(0.3f), 2);
    }
}
