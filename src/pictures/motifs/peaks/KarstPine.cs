/*
 * Draws the trunk and branches for the chosen shape, 0 for windswept and any other value for tall,
 * and records where the needle pads go. One shared loop then paints the pads, and their snow if
 * asked.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pine that clings to the crags: windswept to one side, or tall with layered flat crowns; snowy if asked.</summary>
internal sealed class KarstPine(int shape = 0, bool snow = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var needles = d.Pick(Forest, Forest.Mix(Teal, 0.3f), Green.Darker(0.25f));
        p.Shadow(60);
        (float X, float Y, float W)[] pads;
        if (shape == 0)
        {
            p.Fill(Svg("M-10 0C-14-60 0-110 40-140C70-160 110-160 140-170").Limb(26, 18, 12, 6), Bark).Round();
            p.Fill(Svg("M20-120C0-150-40-160-80-150").Limb(10, 6), Bark);
            // Pads are centre and width: the first and third sit on the tips of trunk and branch,
            // so moving a branch means moving its pad.
            pads = [(150, -176, 70), (80, -170, 64), (-76, -160, 56), (20, -200, 60)];
        }
        else
        {
            p.Fill(Svg("M0 0C-10-80 10-160-6-260").Limb(24, 18, 10), Bark).Round();
            p.Fill(Svg("M-2-150C-30-170-60-170-80-180M0-200C30-210 50-220 70-226M-4-90C20-100 50-100 70-110").Thick(8), Bark);
            pads = [(-80, -190, 58), (70, -236, 54), (76, -120, 54), (-6, -270, 56), (-40, -110, 44)];
        }

        foreach (var (x, y, w) in pads)
        {
            // All sizes scale with w: for w = 70 at x 150, the needle tufts run from x 94 to 199.
            p.Fill(Puff(x, y, w, w * 0.4f, 7, d), Down(needles.Lighter(0.2f), needles.Darker(0.1f)))
                .With(Many(6, i => Leaf(x - w * 0.8f + i * w * 0.3f, y + w * 0.2f, x - w * 0.8f + i * w * 0.3f, y - w * 0.3f, 3)), needles.Lighter(0.35f)).Shade(0.3f, 0.3f);
            if (snow)
            {
                p.Fill(Puff(x - w * 0.1f, y - w * 0.22f, w * 0.8f, w * 0.2f, 6, d), White).Shade(0.3f, 0.15f);
            }
        }
    }
}
