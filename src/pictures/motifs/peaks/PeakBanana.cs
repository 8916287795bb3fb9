/*
 * Draws the stem, then five leaves from (0, -150) to fixed tips; only the green is random.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A banana plant with broad, torn leaves arching from its stem.</summary>
internal sealed class PeakBanana : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = d.Pick(Lime, Green, Lime.Mix(Green, 0.5f));
        p.Shadow(70);
        p.Fill(Poly(-14, 0, -8, -160, 8, -160, 14, 0), green.Darker(0.25f)).Round();
        foreach (var (tx, ty) in new[] { (-120f, -120f), (120, -140), (-80, -240), (70, -250), (0, -270) })
        {
            // Only the two lower leaves get the -10 bend. Tears start 0.3 to 0.75 along the
            // midrib: tip (120, -140) puts the first at (36, -147).
            p.Fill(Leaf(0, -150, tx, ty, 26, ty < -200 ? 0 : -10), Down(green.Lighter(0.1f), green.Darker(0.1f))).Lines(Line(0, -150, tx, ty), green.Lighter(0.35f), 3)
                .Lines(Many(4, i => Line(tx * (0.3f + i * 0.15f), -150 + (ty + 150) * (0.3f + i * 0.15f), tx * (0.3f + i * 0.15f) + 20, -150 + (ty + 150) * (0.3f + i * 0.15f) + 20)), green.Darker(0.3f), 2).Shade(0.25f);
        }
    }
}
