/*
 * Draws a striped top that leans on its point, with the shadow laid down first so that it stays
 * level.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class HummingTop : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (first, second, _) = p.Paints();
        p.Shadow(44);
        // The lean lasts until the method ends, so it tilts whatever is drawn after it.
        using var lean = p.At(0, 0, 12);
        p.Stroke("M0-4V-150", Slate, 7);
        p.Fill(Oval(0, -156, 15, 17), Red).Model();
        // The outer stars sit at y = -69 and the inner at -65, curving the row slightly.
        p.Fill(Svg("M-1-122C30-120 50-98 78-78Q84-68 78-60C46-46 20-30 6-10H-1Z").Mirrored(), first).With(Oval(0, -74, 100, 24), Cream).With(Oval(0, -96, 80, 20), second).With(Many(6, i => Star(i * 26 - 65, -64 - Math.Abs(i - 2.5f) * 2, 8, 4)), first).Round();
    }
}
