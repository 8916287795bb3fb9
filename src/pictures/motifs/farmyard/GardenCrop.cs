/*
 * Chooses between two separate drawings: a cabbage, which returns early, or a row of two or three
 * roots.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cabbage, or a few roots with their tops.</summary>
internal sealed class GardenCrop : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(76);
        if (p.Dice.Chance())
        {
            var leaf = p.Dice.Pick(Lime, Green, Violet, Mint.Darker(0.15f));
            p.Fill(Puff(0, -50, 74, 52, 8, p.Dice), leaf.Darker(0.3f));
            p.Fill(Circle(0, -52, 42), leaf.Lighter(0.3f)).Lines("M-30-80Q10-74 20-20M24-86Q8-78 0-64", leaf, 3).Shade();
            p.Both(() => p.Fill("M-8 0Q0-56 66-58Q72 0-8 0Z", leaf).Lines("M4-4L52-44M24-20L28-40M24-20L48-20", leaf.Lighter(0.5f), 2.5f).Shade(0.12f));
            return;
        }

        var (root, count) = (p.Dice.Pick(Orange, Plum, Red), p.Dice.Count(2, 3));
        for (var i = 0; i < count; i++)
        {
            // Centres the row: two roots stand at -24 and 24, three at -48, 0 and 48. The f keeps
            // the half step for an even count.
            using var place = p.At((i - (count - 1) / 2f) * 48, 0);
            // Leaves are turned about their base before being moved up; the other order would
            // swing them out of place.
            p.Fill(Many(5, k => Leaf(0, 0, 0, -78, 20).Turned(k * 17 - 34).Moved(0, -30)), Down(Lime, Forest));
            p.Fill("M-17 0C-34-50 34-50 17 0Z", root).Model();
        }
    }
}
