/*
 * Raises the trunk, then lays eight tiers from the bottom up, so each overlaps the one below, and
 * ends with the shoot at the top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall larch in early snow, its last needles gold and its branches tipped with white.</summary>
internal sealed class SnowyLarch : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var needles = d.Pick(Gold.Mix(Orange, 0.3f), Straw.Mix(Orange, 0.2f), Gold.Darker(0.1f));
        p.Shadow(70);
        p.Fill(Poly(-10, 0, 10, 0, 3, -300, -3, -300), Bark).Round();
        for (var i = 0; i < 8; i++)
        {
            // Tiers climb by 30 and narrow by 10, from about 90 at -60 to about 20 at -270; the
            // roll of 6 is too small to bring half down to zero.
            var (y, half) = (-60 - i * 30, 90 - i * 10 + d.Between(-6, 6));
            var tier = Leaf(0, y, -half, y + 26, 26 - i, 6) | Leaf(0, y, half, y + 22, 26 - i, -6);
            p.Fill(tier, needles.Darker(i % 2 * 0.12f)).With(Many(5, k => Circle(d.Between(-half, half) * 0.8f, y + 10, 3)), needles.Lighter(0.3f)).Shade(0.3f);
            p.Fill(Leaf(0, y - 4, -half * 0.8f, y + 12, 7, 3) | Leaf(0, y - 4, half * 0.8f, y + 10, 7, -3), White);
        }

        p.Fill(Leaf(0, -330, 0, -280, 12), needles);
    }
}
