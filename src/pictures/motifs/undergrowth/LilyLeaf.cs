/*
 * Paints the pad first and the optional flower over it, then calls the waterline step with 130,
 * the pad's own half-width.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A floating leaf on the puddle, broad as a raft, sometimes with a water-lily bud beside it.</summary>
internal sealed class LilyLeaf(bool bloom = false) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = d.Pick(Green, Green.Mix(Lime, 0.3f), Forest.Lighter(0.2f));
        p.Fill(Oval(0, -6, 130, 36) - Poly(0, -6, 60, -60, 110, -60), leaf).Lines(Many(7, i => Line(0, -6, 0, -40).Turned(i * 40 - 120, 0, -6).Scaled(1, 0.3f).Moved(0, -4)), leaf.Lighter(0.25f), 3).Shade(0.2f).Shine(0.08f);
        if (bloom)
        {
            var petal = d.Pick(Pink, Cream, Pink.Lighter(0.3f));
            // Seven petals fan from one base at (40, -20); the middle one, i = 3, peaks at y -90
            // and the outermost stop at -54, since each step outward lowers the tip by 12.
            p.Fill(Many(7, i => Leaf(40, -20, 40 + (i - 3) * 18, -90 + Math.Abs(i - 3) * 12, 20)), petal).Shade(0.2f).Shine(0.1f);
            p.Fill(Circle(40, -34, 10), Gold);
        }

        p.Waterline(130);
    }
}
