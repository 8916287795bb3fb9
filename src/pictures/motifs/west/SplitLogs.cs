/*
 * Stacks the logs, then the block and its axe.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A woodpile of split logs stacked by the chopping block, the axe bitten into the block.</summary>
internal sealed class SplitLogs : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, WestTouches.Timber, Bark.Lighter(0.15f));
        p.Shadow(120);
        // Centres are 44 apart, twice the radius, so neighbours touch; rows rise only 40 and shift
        // 22, nesting in the gaps.
        foreach (var (x, y) in new[] { (-110f, -22f), (-66f, -22f), (-22f, -22f), (-88f, -62f), (-44f, -62f), (-66f, -102f) })
        {
            p.Fill(Circle(x, y, 22), wood.Darker(0.1f)).With(Circle(x, y, 16), wood.Lighter(0.35f)).Lines(Circle(x, y, 9), wood.Darker(0.1f), 2).Shade(0.15f);
        }

        p.Fill(Box(30, -60, 80, 60, 8), wood.Darker(0.2f)).With(Oval(70, -60, 40, 10), wood.Lighter(0.3f)).Round();
        p.Stroke("M70-64L130-150", WestTouches.Timber.Lighter(0.1f), 8);
        // The blade reaches y -54, 6 below the block's top, so it looks sunk in.
        p.Fill("M54-76L80-54L92-66L74-92Z", Steel).Shade(0.2f);
    }
}
