/*
 * Draws one of three kinds of luggage, chosen by the constructor's number, on a shared shadow. The
 * suitcase and the carpet bag use the hide colour picked at the start, while the hat box picks its
 * own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Luggage for the rack: a strapped suitcase standing, a round hat box, or a carpet bag with its handles up.</summary>
internal sealed class Suitcase(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var (d, hide) = (p.Dice, p.Dice.Pick(Brick, Bark.Lighter(0.2f), Navy, Forest, Plum));
        p.Shadow(90);
        // The remainder lets callers pass a running number: 3 is a suitcase again, 4 a hat box, 5
        // a carpet bag. A negative remainder falls to the carpet bag.
        switch (kind % 3)
        {
            case 0:
                p.Stroke("M-24-130V-150H24V-130", Bark.Darker(0.2f), 8);
                // For the corner studs, i % 2 chooses the side and i / 2 the row, so i = 1 lands
                // at (78, -120) and i = 2 at (-78, -12).
                p.Fill(Box(-90, -132, 180, 132, 12), hide).With(Box(-50, -132, 16, 132) | Box(34, -132, 16, 132), Wood.Darker(0.2f))
                    .With(Box(-54, -74, 24, 14, 3) | Box(30, -74, 24, 14, 3), Gold).With(Many(4, i => Circle(-78 + i % 2 * 156, -120 + i / 2 * 108, 5)), Gold)
                    .With(Many(d.Count(1, 2), i => Oval(-6 + i * 18, -50 + i * 30, 16, 12).Turned(i * 30)), Cream.Mix(d.Pick(Coral, Teal, Gold), 0.5f)).Model();
                break;
            case 1:
                p.Fill(Box(-80, -110, 160, 110, 20), d.Pick(Pink, Teal, Gold, Coral)).With(Box(-80, -96, 160, 12), Cream).With(Box(-80, -80, 160, 6), d.Pick(Navy, Red))
                    .Lines(Many(4, i => Line(-60 + i * 40, -84, -60 + i * 40, -4)), White.Alpha(0.2f), 10).Round();
                // The lid reaches down to -98, over the box's top at -110, so it must follow the
                // box.
                p.Fill(Box(-84, -122, 168, 24, 10), d.Pick(Navy, Plum, Forest)).Round();
                p.Stroke("M-30-122Q0-156 30-122", Bark.Darker(0.2f), 6);
                break;
            default:
                p.Stroke("M-50-110Q-40-170 0-170Q40-170 50-110", Bark, 9);
                // Painted after the handles to cover their ends; the stars fall in three rows of
                // four.
                p.Fill("M-90 0Q-110-70-70-116H70Q110-70 90 0Z", Red.Mix(hide, 0.4f))
                    .With(Many(12, i => Star(-70 + i % 4 * 46, -90 + i / 4 * 32, 12, 6, 4)), Gold.Alpha(0.7f)).With(Box(-76, -120, 152, 16, 6), Bark).Model();
                break;
        }
    }
}
