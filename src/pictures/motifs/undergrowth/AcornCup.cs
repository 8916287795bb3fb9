/*
 * Lays a saucer and then paints one cup or three in a loop, each in its own frame with its foot at
 * the origin. The tea colour is picked before the loop, so stacked cups hold the same brew. Handle
 * and steam belong to the single cup alone.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An acorn cap for a teacup, full and steaming, or a pile of them stacked on a saucer of bark.</summary>
internal sealed class AcornCup(bool stack = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var tea = d.Pick(Wood.Mix(Gold, 0.3f), Coral.Mix(Wood, 0.4f), Lime.Mix(Straw, 0.4f));
        p.Shadow(90);
        p.Fill(Oval(0, -10, 100, 14), Bark.Lighter(0.2f)).Shade(0.3f);
        var count = stack ? 3 : 1;
        for (var i = 0; i < count; i++)
        {
            // In a stack the cups land at x -60, 0 and 0: the third would be at 60, but the extra
            // -60 sets it right above the second, at y -70.
            using var at = p.At(stack ? (i - 1) * 60 + (i == 2 ? -60 : 0) : 0, stack && i == 2 ? -70 : -16, 0, stack ? 0.8f : 1);
            p.Fill(Svg("M-70-80C-70-20-40 0 0 0C40 0 70-20 70-80Z"), Bark.Mix(Straw, 0.3f))
                .With(Many(15, j => Svg("M-8 0Q0-10 8 0").Moved(-50 + j % 5 * 25, -60 + j / 5 * 20)), Bark.Darker(0.1f)).Shade(0.2f).Shine(0.06f);
            p.Fill(Oval(0, -80, 70, 14), Bark).With(Oval(0, -78, 60, 10), tea);
            if (!stack)
            {
                p.Stroke(Svg("M68-66Q100-60 80-30"), Bark, 6);
                using (p.Finale(Movement.Drift))
                {
                    p.Stroke(Svg("M-10-100q-14-20 0-40t0-40M20-100q-14-20 0-40"), White.Alpha(0.5f), 6);
                }
            }
        }
    }
}
