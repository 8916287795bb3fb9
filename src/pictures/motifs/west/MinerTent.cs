/*
 * Stacks the tent from the stovepipe forwards, so the canvas, opening and flap overlap in that
 * order. One picked canvas colour is darkened for the seams and flap. The smoke is kept apart in a
 * drifting finale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A miner's canvas tent with its flap tied back, a stovepipe poking through and a pick by the door.</summary>
internal sealed class MinerTent : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var canvas = d.Pick(Straw.Mix(Cream, 0.3f), Gold.Lighter(0.2f), Peach.Darker(0.05f), Mint.Darker(0.1f));
        p.Shadow(130);
        p.Fill(Box(40, -230, 14, 80, 2), Slate.Darker(0.1f)).Round();
        // The seams stand 66 apart at the hem but only 8 apart at the ridge, so they converge like
        // stretched cloth.
        p.Fill("M-140 0L-20-170H20L140 0Z", canvas).Lines(Many(4, i => Line(-100 + i * 66, -4, -12 + i * 8, -166)), canvas.Darker(0.18f), 3).Shade(0.2f);
        p.Fill("M-40 0L0-150L40 0Z", WestTouches.Charcoal.Lighter(0.1f));
        p.Fill("M0-150L-50 0H-30Z", canvas.Darker(0.12f)).Shade(0.2f);
        p.Stroke("M-20-176L-180 0M20-176L180 0", Bark.Alpha(0.8f), 2);
        p.Stroke("M80 0L110-90", WestTouches.Timber, 6);
        p.Fill("M84-96Q110-118 140-100L130-90Q110-100 92-86Z", Steel.Darker(0.1f)).Shade(0.2f);
        using (p.Finale(Movement.Drift))
        {
            // The puffs grow from radius 12 to 20 as they rise from the pipe's mouth at y = -230.
            p.Fill(Circle(48, -250, 12) | Circle(60, -276, 16) | Circle(50, -306, 20), White.Exact.Alpha(0.6f));
        }
    }
}
