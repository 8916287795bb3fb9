/*
 * Draws the shelter in two stretches, each opened by a call to Part: the posts, bench and skeps,
 * then the thatch and the bees. The thatch comes after the posts so that it overlaps their tops.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old bee shelter: a thatched roof on oak posts over a bench of three straw skeps.</summary>
internal sealed class SkepShelter : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(260);
        p.Part();
        p.Fill(Box(-250, -360, 30, 360, 6) | Box(220, -360, 30, 360, 6), Bark).Round();
        p.Fill(Box(-260, -150, 520, 28, 6), Wood).Shine(0.2f).Shade();
        p.Fill(Box(-240, -122, 22, 122) | Box(218, -122, 22, 122) | Box(-11, -122, 22, 122), Bark.Darker(0.1f));
        for (var i = 0; i < 3; i++)
        {
            var x = -160 + i * 160f;
            var straw = ApiaryTouches.Skep.Mix(Gold, d.Between(0, 0.3f));
            // The outline has its foot at y = 0 and is moved to -150, the top edge of the bench.
            // Each coil line ends 4 lower on the right than on the left, so the bands look wound
            // and not level.
            p.Fill(Svg("M-70 0C-74-70-46-130 0-132C46-130 74-70 70 0Z").Moved(x, -150), straw).Lines(Many(6, k => Line(x - 80, -160 - k * 21, x + 80, -156 - k * 21)), straw.Darker(0.3f), 4).Round(0.4f);
            p.Fill(Arch(x - 14, -172, 28, 22), ApiaryTouches.Fuzz);
        }

        p.Part();
        p.Fill(Svg("M-320-330Q-200-360 0-520Q200-360 320-330L300-300Q0-320-300-300Z"), Straw.Darker(0.15f))
            .Lines(Many(20, i => Line(-300 + i * 31, -300, -150 + i * 15, -480)), Bark.Alpha(0.3f), 3).Lines(Svg("M-310-320Q0-340 310-320"), Straw.Darker(0.35f), 8).Shade(0.2f);
        for (var i = 0; i < 5; i++)
        {
            p.MeadowBee(d.Between(-250, 250), d.Between(-300, -160), 24, d.Near(0, 30));
        }
    }
}
