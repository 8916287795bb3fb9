/*
 * Bends one curve into the shoot, uses it for both the stroke and the thorns, then hangs a leaf
 * and three berries at fixed points. Each ripe berry picks its own dark tint, so the two may
 * differ.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bramble shoot bowed under its berries, some ripe and dark, some still red, with a bramble leaf.</summary>
internal sealed class Blackberry : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        var shoot = Curve(-40, 0, -30, -160, 40, -230, 110, -190);
        p.Stroke(shoot, Plum.Mix(Green, 0.4f), 10);
        p.Fill(shoot.Studded(10, i => Poly(-4, 0, 4, 0, 0, -12)), Plum.Mix(Green, 0.4f));
        p.Fill(Svg("M-30-120C-90-110-130-160-110-200C-70-200-40-170-30-120Z"), Green.Darker(0.1f)).Lines(Line(-30, -120, -104, -194), Forest, 3).Shade(0.3f);
        foreach (var (x, y, ripe) in new[] { (110f, -150f, true), (40f, -180f, false), (70f, -110f, true) })
        {
            var berry = ripe ? d.Pick(Violet.Darker(0.4f), Navy.Mix(Plum, 0.5f)) : Red;
            // Beads stand in three rows of three, the middle row shifted 6 to the right: i = 4
            // lands at x + 6, y - 2. The glints use the same sums, 3 further left and 4 higher.
            p.Fill(Oval(x, y, 36, 40), berry).With(Many(9, i => Circle(x - 18 + i % 3 * 18 + i / 3 % 2 * 6, y - 22 + i / 3 * 20, 10)), berry.Lighter(0.12f)).With(Many(9, i => Circle(x - 21 + i % 3 * 18 + i / 3 % 2 * 6, y - 26 + i / 3 * 20, 3.5f)), White.Alpha(0.6f)).Shade(0.2f);
            p.Fill(Many(5, i => Leaf(x, y - 30, x + (i - 2) * 14, y - 50, 6)), Green);
        }
    }
}
