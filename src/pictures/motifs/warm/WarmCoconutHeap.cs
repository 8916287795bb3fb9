/*
 * Piles the nuts from a table of centres and radii, lower row first, so upper ones overlap those
 * beneath.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A heap of green and husked coconuts, one split open.</summary>
internal sealed class WarmCoconutHeap : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        foreach (var (x, y, r) in new[] { (-70f, -26f, 28f), (-20, -28, 30), (32, -26, 28), (80, -22, 24), (-44, -70, 28), (8, -74, 28), (56, -64, 24), (-14, -112, 26) })
        {
            var green = d.Chance(0.5f);
            // One roll settles both husk and spots: a green nut gets spots of alpha 0, which do
            // not show.
            p.Fill(Oval(x, y, r, r * 0.9f), green ? Lime.Mix(Green, 0.5f) : Bark.Mix(Wood, 0.4f)).With(Circle(x + r * 0.3f, y - r * 0.3f, 3) | Circle(x + r * 0.5f, y - r * 0.1f, 3), Ink.Alpha(green ? 0 : 0.7f)).Model();
        }

        p.Fill(Oval(110, -12, 24, 14), Bark).With(Oval(110, -14, 18, 9), Cream).Shade(0.1f);
    }
}
