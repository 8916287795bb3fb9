/*
 * Sets the chairs behind the table by drawing them first, then lays the cards and chips on the
 * baize. The dice choose only the wood and baize colours.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round card table under green baize, with cards, stacks of chips and two empty chairs pulled up.</summary>
internal sealed class PokerTable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, baize) = (d.Pick(Bark, WestTouches.Timber.Darker(0.2f)), d.Pick(Forest, Green.Darker(0.2f), WestTouches.Barn));
        p.Shadow(130);
        foreach (var side in new[] { -1f, 1f })
        {
            // Mirroring must come before the move. For side = -1, moving to -130 first and then
            // flipping would put the chair at 130, on top of the other.
            p.Fill(Svg("M0 0V-80H-40V-190Q-40-200-30-200H-20V-90H20V0Z").Scaled(side, 1).Moved(side * 130, 0), wood.Lighter(0.1f)).Shade(0.2f);
        }

        p.Fill(Box(-12, -90, 24, 90) | Box(-50, -10, 100, 10, 4), wood).Round();
        p.Fill(Oval(0, -100, 110, 26), wood.Darker(0.1f));
        // Smaller than the wood and raised by 6, so a rim 10 deep shows at the front.
        p.Fill(Oval(0, -106, 104, 22), baize).Shine(0.1f);
        p.Fill(Box(-30, -116, 22, 14, 2).Turned(-10) | Box(-4, -114, 22, 14, 2).Turned(12), White).Lines(Circle(-20, -109, 3) | Circle(8, -107, 3), Red, 3);
        foreach (var (x, colour) in new[] { (-70f, Red), (50f, Blue), (74f, Gold) })
        {
            p.Fill(Box(x - 10, -124, 20, 16, 3), colour).Lines(Many(3, i => Line(x - 10, -120 + i * 5, x + 10, -120 + i * 5)), White.Alpha(0.7f), 1.5f).Round();
        }
    }
}
