/*
 * Draws canes meeting near the top, then vines, leaves, pods and flowers over them. Foliage
 * positions are random across the width but fixed in height.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wigwam of canes climbed by runner beans, red flowered and hung with pods.</summary>
internal sealed class CroftBeanPoles : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = d.Pick(Green, Green.Mix(Lime, 0.4f), Forest.Lighter(0.2f));
        var bloom = d.Pick(Red, Coral, White);
        p.Shadow(70);
        p.Stroke("M-60 0L4-230M60 0L-4-230M-20 0L2-236M20 0L-2-236", Wood, 6);
        var vine = Many(Curve(-56, -4, -30, -60, -44, -120, -8, -200), Curve(56, -4, 36, -70, 44, -130, 6, -200), Curve(-18, -4, 6, -80, -12, -150, 2, -220));
        p.Stroke(vine, leaf.Darker(0.2f), 4);
        // The spread shrinks as i climbs, which keeps the leaves within the narrowing canes: the
        // last, i = 39, sits at y = -212.8 with about 15% of the bottom spread.
        p.Fill(Many(40, i => Leaf(0, 0, 26, -14, 13).Turned(d.Between(-70, 70)).Moved(d.Between(-54, 50) * (1 - i / 46f), -10 - i * 5.2f)), leaf).Shade(0.2f);
        p.Fill(Many(8, i => Leaf(0, 0, 4, 36, 4).Moved(d.Between(-40, 40) * (1 - i / 12f), -40 - i * 18)), Green.Darker(0.2f));
        p.Fill(Many(10, i => Circle(d.Between(-40, 40) * (1 - i / 14f), -30 - i * 17, 4.5f)), bloom);
    }
}
