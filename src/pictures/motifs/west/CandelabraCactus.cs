/*
 * Grows a varying number of arms on alternate sides, then paints the trunk over them so that their
 * inner ends at x 0 are hidden.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall ribbed cactus with many upturned arms like a candelabra, crowned with a few flowers.</summary>
internal sealed class CandelabraCactus : Motif
{
    public override Movement Movement => Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = WestTouches.Cactus.Mix(d.Pick(Forest, Lime, Teal), d.Between(0, 0.3f));
        var arms = d.Count(2, 4);
        p.Shadow(60);
        for (var i = 0; i < arms; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            // Each arm starts 40 higher than the last, less or more a random step: the first
            // leaves the trunk between y -80 and -110, the second between -120 and -150.
            var (y, reach, rise) = (-80 - i * 40 - d.Between(0, 30), d.Between(46, 70), d.Between(70, 120));
            // The tip circle's radius of 17 is half the arm's thickness of 34, so it caps the arm
            // without a bulge.
            var arm = Svg($"M0 {y}H{side * reach}V{y - rise}").Thick(34).Rounded(16);
            p.Fill(arm | Circle(side * reach, y - rise, 17), green).Lines(Line(side * reach, y - 4, side * reach, y - rise), green.Darker(0.25f), 3).Round(0.3f);
            p.Fill(Circle(side * reach, y - rise - 16, 7), d.Pick(Pink, Coral, Lemon)).Model();
        }

        p.Fill(Box(-22, -320, 44, 321, 22), green).Lines(Many(3, i => Line(-12 + i * 12, -310, -12 + i * 12, 0)), green.Darker(0.25f), 3).Round(0.32f);
        p.Fill(Star(0, -322, 12, 5), d.Pick(Pink, Coral, Lemon)).With(Circle(0, -322, 4), Gold).Model();
    }
}
