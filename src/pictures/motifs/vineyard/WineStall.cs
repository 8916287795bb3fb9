/*
 * Paints the stall from back to front, posts, counter, bottles, board and awning, with one picked
 * stripe colour shared by the awning and its scallops.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A market stall of the estate's wine under a striped awning: bottles in rows, a cask and a chalked price board.</summary>
internal sealed class WineStall : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stripe = d.Pick(Vintage.Claret, Red, Teal, Navy);
        p.Shadow(120);
        p.Fill(Box(-100, -200, 8, 200) | Box(92, -200, 8, 200), Wood.Darker(0.2f));
        p.Fill(Box(-96, -80, 192, 80, 4), Wood).Lines(Many(3, i => Line(-96, -56 + i * 22, 96, -56 + i * 22)), Wood.Darker(0.25f), 2).Shade(0.2f);
        foreach (var i in Enumerable.Range(0, 9))
        {
            // Bottles stand on the counter top at -80, from x -84 to 76. Heights differ, but the
            // labels keep one level at -106.
            p.Fill(Vintage.BottleShape(d.Between(46, 58)).Moved(-84 + i * 20, -80), d.Pick(Vintage.Bottle, (Colour)0x6B2A3A, Vintage.Bottle.Lighter(0.2f))).With(Box(-94 + i * 20, -106, 20, 10), Cream).Round();
        }

        p.Fill(Box(40, -44, 40, 30, 3), Ink.Lighter(0.1f)).Lines("M46-32h24M46-24h16", White.Alpha(0.8f), 2);
        var awning = Svg("M-112-200L-100-236H100L112-200Z");
        p.Fill(awning, Cream).With(Many(6, i => Box(-112 + i * 40, -240, 20, 40)), stripe).Shade(0.2f);
        // Scallops are 40 wide but step by 38, so neighbours overlap by 2 and leave no gap.
        p.Fill(Many(6, i => Svg("M0 0H40Q30 18 20 18Q10 18 0 0Z").Moved(-112 + i * 38, -200)), stripe).Shade(0.1f);
    }
}
