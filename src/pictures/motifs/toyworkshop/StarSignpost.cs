/*
 * Draws a post, three arms in three different paints, and a star with a little snow at the top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fingerpost painted with stars, its arms pointing every way, a star on top.</summary>
internal sealed class StarSignpost : Motif
{
    public override void Draw(Pen p)
    {
        var (a, b, c) = p.Paints();
        p.Shadow(40);
        p.Fill(Box(-8, -230, 16, 230, 3), Wood).Round();
        foreach (var (i, paint) in new[] { a, b, c }.Index())
        {
            // Arms are 32 high and start 44 apart, which leaves a gap of 12.
            var y = -210 + i * 44;
            // Even indexes point right and odd ones left, giving right, left, right.
            var right = i % 2 == 0;
            var arm = right ? Poly(0, y, 90, y, 110, y + 16, 90, y + 32, 0, y + 32) : Poly(0, y, -90, y, -110, y + 16, -90, y + 32, 0, y + 32);
            // Stars start 24 from the post and step outward by 26, mirrored for left-hand arms.
            p.Fill(arm.Rounded(4), paint).With(Many(3, k => Star((right ? 24 : -24) + (right ? 1 : -1) * k * 26, y + 16, 7, 3)), Cream).Shade(0.2f);
        }

        p.Fill(Star(0, -246, 20, 8), Gold).Shine();
        p.SnowCap(Line(-6, -234, 6, -234), 10);
    }
}
