/*
 * Paints one bale box on its shadow, layering random straws first, then the cords, then a pale
 * strip along the top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bale of golden straw bound with two cords.</summary>
internal sealed class StrawBale : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(120);
        // Each of the forty straws makes four dice calls.
        p.Fill(Box(-120, -90, 240, 90, 10), Straw).With(Many(40, _ => Leaf(0, 0, d.Near(0, 8), -d.Between(14, 24), 2).Moved(d.Between(-116, 116), d.Between(-80, 0))), Wood.Alpha(0.5f))
            .With(Box(-70, -90, 10, 90) | Box(60, -90, 10, 90), Red.Darker(0.1f)).With(Box(-120, -90, 240, 18), Lemon.Alpha(0.5f)).Shade(0.22f);
    }
}
