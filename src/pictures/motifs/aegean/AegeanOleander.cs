/*
 * Fans long leaves up from the root, fills the crown with small ones, and lays nine flower heads
 * over both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An oleander bush of narrow leaves and pink or white flower heads.</summary>
internal sealed class AegeanOleander : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bloom = d.Pick(Pink, Coral.Lighter(0.2f), Red.Lighter(0.1f), Pink.Darker(0.1f));
        p.Shadow(100);
        p.Fill(Many(30, i => Leaf(d.Near(0, 20), 0, d.Between(-120, 120), -d.Between(60, 220), 9)), Forest.Mix(Green, 0.4f)).Shade(0.2f);
        // Each leaf is turned while its stalk is still at the origin, and only then moved to its
        // place.
        p.Fill(Many(22, _ => Leaf(0, 0, 26, -20, 7).Turned(d.Between(0, 360)).Moved(d.Between(-100, 100), -d.Between(80, 220))), Green.Darker(0.1f));
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (d.Between(-100, 100), -d.Between(140, 240));
            // Five blossoms make a head, 10 apart from x - 20 to x + 20, with the odd ones 10
            // lower.
            p.Fill(Many(5, k => Star(x + (k - 2) * 10, y + k % 2 * 10, 12, 5)), bloom.Lighter(d.Between(0, 0.2f))).Shade(0.25f);
        }
    }
}
