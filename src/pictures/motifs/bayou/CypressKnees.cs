/*
 * Draws four knees in water at fixed places, with heights drawn from the dice before the first one
 * is painted.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A huddle of knobbly cypress knees poking up out of the black water.</summary>
internal sealed class CypressKnees : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bark = BayouKit.CypressBark.Mix(Wood, d.Between(0, 0.3f));
        p.Wade(100);
        foreach (var (x, h) in new[] { (-70f, d.Between(60, 90)), (-20f, d.Between(110, 150)), (30f, d.Between(70, 100)), (74f, d.Between(40, 60)) })
        {
            // Only the height follows h: the foot is 46 wide (x - 22 to x + 24) on a short knee or
            // a tall one.
            p.Fill(Svg($"M{x - 22} 0Q{x - 14} {-h * 0.6f} {x - 6} {-h}Q{x + 4} {-h - 8} {x + 10} {-h + 6}Q{x + 16} {-h * 0.5f} {x + 24} 0Z"), Down(bark.Lighter(0.2f), bark.Darker(0.2f)))
                .Lines(Line(x, -10, x + 2, -h + 10), bark.Darker(0.3f), 2).Round(0.3f);
        }
    }
}
