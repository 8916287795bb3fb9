/*
 * Paints trunk and boughs first, scatters 22 leaves over them, and puts the figs on last so that
 * the foliage cannot hide them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A spreading fig tree of broad lobed leaves, with a few purple figs.</summary>
internal sealed class AegeanFigTree : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = Green.Mix(Lime, d.Between(0.1f, 0.4f));
        p.Shadow(150);
        p.Fill(Curve(0, 0, 10, -80, -10, -150).Limb(34, 22), Steel.Mix(Bark, 0.5f)).Round();
        p.Stroke("M-6-130L-120-190M-4-140L110-200M-8-150L-20-240", Steel.Mix(Bark, 0.5f), 12);
        for (var i = 0; i < 22; i++)
        {
            // The absolute value can only push a leaf down, by 0 to 30, so y falls between -300
            // and -130.
            var (x, y) = (d.Between(-160, 160), d.Between(-300, -160) + Math.Abs(d.Between(-1, 1)) * 30);
            // The leaf is outlined from its stalk at the origin, so this placement sets where it
            // hangs, and is released before the next leaf.
            using var one = p.At(x, y, d.Between(-40, 40), d.Between(0.8f, 1.2f));
            p.Fill(Svg("M0 0C-30-10-44-40-30-56C-24-46-14-44-12-50C-16-70-4-84 0-90C4-84 16-70 12-50C14-44 24-46 30-56C44-40 30-10 0 0Z"), leaf.Lighter(d.Between(0, 0.2f))).Lines("M0 0V-80M0-30L-24-50M0-30L24-50", leaf.Darker(0.3f), 2).Shade(0.25f);
        }

        p.Fill(Many(7, _ => Oval(d.Between(-120, 120), d.Between(-260, -170), 9, 11)), Plum).Shade(0.3f);
    }
}
