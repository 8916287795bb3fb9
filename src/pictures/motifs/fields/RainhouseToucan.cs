/*
 * Builds the bird in overlapping layers on a branch near y 0. The tail goes under the body, the
 * bib and rump patch over it, and the bill over the edge of the bib. The eye and the feet are
 * painted last, so anything added after them would cover them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A toucan on a mossy branch, facing right, its great bill banded in orange, yellow and red.</summary>
internal sealed class RainhouseToucan : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (bib, rump) = (d.Pick(Lemon, White, Gold.Lighter(0.2f)), d.Pick(Red, Coral, Azure));
        p.Stroke("M-140 0C-60-14 40 10 140-6", Bark, 18);
        // Six leaf sprigs spaced 46 apart, rooted from x -120 to 110 along the top of the branch.
        p.Fill(Many(6, i => Leaf(-120 + i * 46, -6, -100 + i * 46, -26, 9)), Green.Mix(Lime, 0.3f));
        p.Fill("M-30-10L-74 70L-50 74L-14-8Z", Ink);
        p.Fill("M-44-20C-60-80-40-150 0-160C40-160 54-110 40-60C30-30 10-10-20-8Z", Ink.Lighter(0.06f)).Shade(0.12f).Shine(0.04f);
        p.Fill("M-8-150C20-156 44-140 44-110C40-90 20-84 2-96C-10-110-12-136-8-150Z", bib);
        p.Fill(Oval(-30, -14, 18, 8), rump);
        // Orange is the base colour; gold covers the upper part and the red box starts at x 160,
        // so it colours just the tip, which ends at 170.
        p.Fill("M30-148C80-170 150-150 170-120C150-118 100-116 40-112Z", Orange).With("M30-148C70-166 110-160 130-150L120-112H40Z", Gold).With(Box(160, -140, 20, 30), Red).Lines("M40-128C90-130 130-126 166-122", Ink.Alpha(0.6f), 2).Shine(0.1f);
        // Shares its centre with the eye below, leaving a lime ring around it.
        p.Fill(Circle(22, -132, 11), Lime);
        p.Eye(22, -132, 5);
        p.Stroke("M-6 0V-12M14 0V-12", Azure.Darker(0.2f), 6);
    }
}
