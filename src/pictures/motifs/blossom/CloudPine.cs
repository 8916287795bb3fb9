/*
 * Draws the trunk and two side branches, then a cushion of needles on each branch end and two at
 * the crown.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pine clipped into cushions.</summary>
internal sealed class CloudPine : Motif
{
    public override void Draw(Pen p)
    {
        var (d, needles) = (p.Dice, p.Dice.Pick(Forest, Green.Darker(0.12f), Teal.Mix(Forest, 0.6f)));
        // Both are heights, hence negative; branches and cushions read the same two values, which
        // keeps the cushions on the branch ends.
        var (left, right) = (-d.Between(62, 118), -d.Between(70, 124));
        p.Shadow(56);
        p.Fill(Svg("M0-6C-34-50 44-84 0-156").Limb(22, 14, 7) | Curve(-4, -48, -34, left + 14, -58, left).Limb(8, 4) | Curve(10, -80, 40, right + 16, 62, right).Limb(8, 4), Bark).Shade(0.04f);
        foreach (var (x, y, reach) in new[] { (-56, left, 40), (60, right, 38), (-12, -134, 32), (8, -162, 42) })
        {
            // The box stops at y + 6 and cuts away the puff's lower part, leaving a level
            // underside.
            p.Fill(Puff(x, y - 2, reach, 24, 12, d) & Box(-150, y - 50, 300, 56), Down(needles.Lighter(0.25f), needles.Darker(0.12f)))
                .Lines(Many(5, i => Svg("M-5-5L0 0V-7M0 0L5-5").Moved(x + (i - 2) * reach * 0.32f, y - 2 - i % 2 * 9)), needles.Lighter(0.45f), 1.1f);
        }
    }
}
