/*
 * Hangs the flag ropes first, then piles the stones and stands the pole and scarves over them. The
 * dice jitter the stones and scarf tips, while ropes and flags keep fixed places.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cairn of piled stones on a high place, a pole of blue scarves at its top and strings of flags to the ground.</summary>
internal sealed class StoneCairn : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = (Colour)0x7D7287;
        p.Shadow(130);
        var flags = SteppeKit.Flags;
        for (var side = -1; side <= 1; side += 2)
        {
            for (var k = 0; k < 2; k++)
            {
                var end = side * (150 - k * 40);
                var rope = Curve(0, -300, side * 60f, -200 + k * 40, end, -30 + k * 10);
                p.Stroke(rope, Bark.Alpha(0.8f), 2);
                var stations = rope.Stations(9);
                // Station 0 is the pole's top, shared by the ropes, so flags begin at 1; adding k
                // starts the inner rope one colour later.
                for (var i = 1; i < 9; i++)
                {
                    var (x, y, _) = stations[i];
                    p.Fill(Box(x - 9, y, 18, 22), flags[(i + k) % flags.Count]).Shade(0.08f);
                }
            }
        }

        var stones = Many(20, i =>
        {
            // Rows hold 6, 5, 4, 3 and 2 stones, 20 in all, so these limits must agree with count
            // below. Stone 12 is in row 2 at place 1, centred near x -17 and y -80.
            var (row, at) = (i < 6 ? 0 : i < 11 ? 1 : i < 15 ? 2 : i < 18 ? 3 : 4, i < 6 ? i : i < 11 ? i - 6 : i < 15 ? i - 11 : i < 18 ? i - 15 : i - 18);
            var count = 6 - row;
            return Oval((at - (count - 1) / 2f) * 34 + d.Near(0, 4), -20 - row * 30, d.Between(20, 26), d.Between(14, 19));
        });
        p.Fill(stones, stone)
            .With(Many(10, _ => Oval(d.Between(-90, 90), d.Between(-130, -10), d.Between(10, 18), 5)), stone.Lighter(0.25f)).Shade(0.2f).Shine(0.05f);
        p.Fill(Box(-6, -310, 12, 190), Bark).Round();
        p.Fill(Many(6, i => Leaf(0, -300 + i * 26, d.Near(-40, 8), -270 + i * 26, 12, 10) | Leaf(0, -296 + i * 26, d.Near(40, 8), -266 + i * 26, 10, -10)), SteppeKit.Sky).Shade(0.1f);
        // Painted last to wrap the pole's lower end at y -120.
        p.Fill(Svg("M-60-126Q0-150 60-126Q40-110 0-116Q-40-110-60-126Z"), SteppeKit.Sky.Lighter(0.2f)).Shade(0.1f);
    }
}
