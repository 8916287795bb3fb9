/*
 * Draws the plant from back to front: three stalked leaves, the main stem, then six bracts laid
 * over it. Up is negative y, with the ground at 0. The two bract colours are picked once before
 * any drawing, so the whole chain matches.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A heliconia: paddle leaves and a hanging zigzag chain of red and yellow lobster-claw bracts.</summary>
internal sealed class RainhouseHeliconia : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (claw, tip) = (d.Pick(Red, Coral, Orange), d.Pick(Lemon, Gold, Lime));
        p.Shadow(70);
        foreach (var (x, h, turn) in new[] { (-40f, 260f, -14f), (40f, 290f, 12f), (0f, 220f, 0f) })
        {
            p.Stroke(Line(0, 0, x * 0.6f, -h * 0.7f), Green.Darker(0.2f), 6);
            // The blade starts at 0.6 of h, below the stalk's end at 0.7, so they overlap (-156
            // against -182 for h 260). The rib takes the same turn about the same point to stay on
            // the blade.
            p.Fill(Leaf(x * 0.6f, -h * 0.6f, x * 1.4f, -h, 30).Turned(turn, x * 0.6f, -h * 0.6f), Green).Lines(Line(x * 0.6f, -h * 0.6f, x * 1.4f, -h).Turned(turn, x * 0.6f, -h * 0.6f), Lime, 2).Shade(0.2f);
        }

        p.Stroke("M10 0V-300", Green.Darker(0.25f), 6);
        for (var i = 0; i < 6; i++)
        {
            // Even bracts point right and odd ones left, each 34 lower, from y -290 down to -120.
            var (side, y) = (i % 2 == 0 ? 1 : -1, -290 + i * 34);
            p.Fill(Leaf(10, y, 10 + side * 54, y + 20, 12, side * 4), claw).With(Leaf(10 + side * 30, y + 10, 10 + side * 54, y + 20, 5), tip).Shade(0.2f);
        }
    }
}
