/*
 * Rolls one wood and one mark colour for the whole stack, then paints crates, bottle and rope in
 * that order so each overlaps what came before.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Stencilled crates stacked two and one, roped together, with a bottle peeping out of the top one.</summary>
internal sealed class CrateStack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, mark) = (d.Pick(Wood, Straw.Darker(0.1f), Wood.Lighter(0.2f)), d.Pick(Red, Navy, Ink));
        p.Shadow(110);
        // Crates are 90 tall, so y -90 stands on the ground at 0 and y -180 stands on the lower
        // pair. The upper crate spans x -60 to 50 and bridges the gap between 0 and 4.
        foreach (var (x, y, w) in new[] { (-110f, -90f, 110f), (4f, -90f, 106f), (-60f, -180f, 110f) })
        {
            p.Fill(Box(x, y, w, 90, 3), wood).Lines(Box(x + 6, y + 6, w - 12, 78), wood.Darker(0.3f), 3).Lines(Line(x + 6, y + 84, x + w - 6, y + 6), wood.Darker(0.3f), 4)
                .With(Circle(x + w / 2, y + 45, 14) - Circle(x + w / 2, y + 45, 8), mark.Alpha(0.7f)).Shade(0.2f);
        }

        p.Fill(Box(-20, -220, 20, 44, 5) | Box(-15, -236, 10, 18, 3), Green.Darker(0.2f)).Shine(0.3f);
        p.Stroke("M-112-60Q0-80 112-60", Buccaneers.Rope, 4);
    }
}
