/*
 * Paints the stump and its moss, then three caps from a table of centre and radius, the later ones
 * over the earlier.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cluster of glossy red-brown bracket mushrooms on a mossy stump.</summary>
internal sealed class Lingzhi : Motif
{
    public override void Draw(Pen p)
    {
        var cap = p.Dice.Pick(Brick, Brick.Darker(0.2f), Orange.Darker(0.3f));
        p.Shadow(80);
        p.Fill(Box(-60, -60, 120, 60, 10), Bark).With(Oval(0, -60, 60, 12), Wood.Lighter(0.2f)).Lines(Many(3, i => Line(-40 + i * 40, -50, -36 + i * 40, 0)), Bark.Darker(0.3f), 3).Round();
        p.Fill(Puff(-30, -10, 30, 8, 5, p.Dice), Green);
        foreach (var (x, y, r) in new[] { (-40f, -80f, 40f), (30, -100, 48), (60, -60, 30) })
        {
            // Curves reach only half way to their control points: for r = 40 at y -80 the cap
            // rises to -98 and sags to -75.
            p.Fill(Svg(FormattableString.Invariant($"M{x - r} {y}Q{x} {y - r * 0.9f} {x + r} {y}Q{x} {y + r * 0.25f} {x - r} {y}Z")), cap).With(Oval(x, y - 4, r * 0.8f, r * 0.12f), Gold.Alpha(0.5f)).Model();
        }
    }
}
