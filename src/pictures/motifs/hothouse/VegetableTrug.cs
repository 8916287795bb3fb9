/*
 * Piles up the vegetables from back to front and paints the trug last, so its side hides their
 * lower ends.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class VegetableTrug : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(94);
        p.Fill(Puff(-46, -70, 38, 34, 8, p.Dice), Lime).Lines("M-46-40V-90M-46-56l-18-18M-46-56l18-18", Cream, 2.5f).Shade();
        p.Fill(Many(4, i => Leaf(54, -90, 56 + i * 15, -134 + i * 9, 14)), Green);
        // The carrots are plain strokes 17 wide; the greens painted before them spring from (54,
        // -90), by the first one's tip.
        p.Stroke("M30-50L56-88M48-46L70-78", Orange, 17).Shade();
        p.Fill(Oval(0, -78, 18, 34).Turned(-12, 0, -78), Plum).With(Star(-6, -110, 18, 8), Green).Model();
        p.Fill(Circle(20, -54, 19) | Circle(-18, -50, 17), Red).Shine();
        p.Fill("M-96-52Q0-36 96-52Q84 1 52 1H-52Q-84 1-96-52Z", Wood).Lines("M-90-30Q0-14 90-30M-50-50V0M50-50V0", Bark, 3).Round();
    }
}
