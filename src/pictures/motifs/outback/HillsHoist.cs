/*
 * Draws the pole, arms and line first, then hangs five garments over them. The garment positions
 * are fixed, while the dice choose the cut and colour of each, so the washing varies but stays on
 * the line.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rotary clothes line in the yard, its arms strung with lines and pegged with the washing.</summary>
internal sealed class HillsHoist : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        p.Stroke(Line(0, 0, 0, -200), Steel.Darker(0.25f), 8);
        p.Stroke(Many(Line(-130, -190, 0, -220), Line(130, -190, 0, -220), Line(-80, -170, 0, -220), Line(80, -170, 0, -220)), Steel.Darker(0.2f), 5);
        p.Stroke(Many(Line(-130, -190, -80, -170, 80, -170, 130, -190)), Steel.Darker(0.1f), 2);
        // Each tuple is centre x, top y, width and height. The tops follow the sagging line: -170
        // along its level middle, higher towards the ends.
        var clothes = new[] { (-120f, -188f, 30f, 50f), (-80f, -170f, 40f, 36f), (-20f, -170f, 34f, 56f), (30f, -170f, 40f, 40f), (90f, -176f, 30f, 48f) };
        foreach (var (x, y, w, h) in clothes)
        {
            // The first cut flares 6 units each side at the hem: for x -120 and width 30, the top
            // spans -135 to -105 and the hem -141 to -99.
            var shape = d.Chance() ? Poly(x - w / 2, y, x + w / 2, y, x + w / 2 + 6, y + h, x - w / 2 - 6, y + h) : Box(x - w / 2, y, w, h, 4) | Box(x - w / 2 - 10, y, 12, h * 0.4f, 4);
            p.Fill(shape, d.Pick(Brights)).Shade(0.15f);
        }
    }
}
