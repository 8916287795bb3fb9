/*
 * Draws one sheaf, or three at x -80, 0 and 80 when `row` is set, offsetting stalks, tie and ears
 * by the same x.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Sheaves of cut rice stood together to dry, tied at the waist.</summary>
internal sealed class PaddyStook(bool row = false) : Motif
{
    public override void Draw(Pen p)
    {
        var straw = Gold.Mix(Straw, 0.4f);
        p.Shadow(row ? 110 : 60);
        foreach (var x in row ? new[] { -80f, 0, 80 } : [0f])
        {
            // Eight stalk lines gather from 70 units wide at the foot to 7 at the top.
            p.Fill(Svg("M-40 0L-10-80L-20-130L0-150L20-130L10-80L40 0Z").Moved(x, 0), straw).Lines(Many(8, i => Line(x - 36 + i * 10, 0, x - 4 + i, -130)), straw.Darker(0.25f), 2).Shade(0.3f);
            p.Fill(Box(x - 14, -90, 28, 10, 4), Wood);
            p.Fill(Many(7, i => Leaf(x - 4 + i, -146, x - 30 + i * 10, -180, 5)), Gold.Lighter(0.1f));
        }
    }
}
