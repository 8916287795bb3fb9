/*
 * Draws a straight trunk and then four tiers of boughs from the lowest up, each lighter than the
 * one below.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class MonkeyPuzzle : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var green = p.Dice.Pick(Forest, Teal.Darker(0.15f), Green);
        p.Shadow(24);
        p.Fill("M-13 1Q-6-6-6-30L-3-200H3L6-30Q6-6 13 1Z", Bark).Round();
        for (var tier = 0; tier < 4; tier++)
        {
            // The squared term shortens the boughs slowly, then fast: reach is 66, 61.6, 48.4 and
            // 26.4 at y -112, -138, -164 and -190.
            var (y, reach, tint) = (-112 - tier * 26f, 66 - tier * tier * 4.4f, green.Lighter(tier * 0.08f));
            p.Both(() =>
            {
                p.Stroke(Curve(0, y, reach * 0.6f, y + 3, reach, y - 12), Bark, 3.4f);
                p.Fill(Puff(reach * 0.68f, y - 11, reach * 0.52f, 12, 9, p.Dice), tint).Shade(0.3f);
            });
        }
    }
}
