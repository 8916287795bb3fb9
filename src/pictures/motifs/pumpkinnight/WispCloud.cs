/*
 * Joins four rounded shapes, three of them shifted sideways at random, into one outline with a
 * single gradient.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long, thin cloud lit from below by the moon.</summary>
internal sealed class WispCloud : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (lit, dim) = (p.Palette.Cloud.Mix(p.Palette.Sun, 0.45f).Exact, p.Palette.Cloud.Mix(p.Palette.Zenith, 0.45f).Exact);
        var body = Box(-100, -16, 200, 16, 8) | Oval(d.Near(-30, 20), -18, 50, 22) | Oval(d.Near(34, 16), -22, 40, 26) | Box(d.Near(-70, 14), -26, 90, 14, 7);
        // The gradient runs downwards from dim to lit, which puts the moonlight on the underside.
        p.Fill(body, Down(dim, lit)).Lines(Line(-80, -3, 80, -3), lit.Lighter(0.3f), 3);
    }
}
