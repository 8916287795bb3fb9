/*
 * Paints a cardinal whose flying flag picks the movement, the wing, and whether twig and legs
 * appear; tail, body and head are the same in both poses.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A red cardinal with its crest up and black mask, perched on a twig or flying with its wings raised.</summary>
internal sealed class BayouCardinal(bool flying = false) : Motif
{
    public override Movement Movement => flying ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var red = d.Pick(Red, Red.Mix(Coral, 0.3f));
        if (!flying)
        {
            p.Stroke(Line(-90, 0, 90, -4), Bark, 6);
        }

        p.Fill(Poly(-30, -40, -100, -20, -96, -6, -30, -26).Rounded(4), red.Darker(0.2f));
        p.Fill("M-40-40C-30-80 20-100 40-90C60-80 60-40 30-20C0-6-30-14-40-40Z", red).Model();
        if (flying)
        {
            // The raised wing's tip is at -150, against -36 when folded, and its feather lines
            // change direction to suit.
            p.Fill(Leaf(10, -70, -40, -150, 22, -6), red.Darker(0.2f)).Lines("M0-86L-24-130M8-80L-10-126", Ink.Alpha(0.3f), 3);
        }
        else
        {
            p.Fill(Leaf(10, -60, -50, -36, 20, -4), red.Darker(0.2f)).Lines("M-10-54L-40-40M-4-46L-32-34", Ink.Alpha(0.3f), 3);
        }

        p.Fill(Poly(20, -100, 10, -136, 44, -96), red).Shade(0.2f);
        // The mask must come before beak and eye, since both lie over it.
        p.Fill(Svg("M40-90Q60-94 62-76Q50-64 36-70Z"), Ink);
        p.Fill(Poly(54, -86, 76, -78, 54, -70), Orange);
        p.Eye(46, -82, 3);
        if (!flying)
        {
            // The legs end at y = 0, where the twig was drawn.
            p.Stroke("M-4-16L-6 0M10-16L12 0", Bark.Darker(0.2f), 3);
        }
    }
}
