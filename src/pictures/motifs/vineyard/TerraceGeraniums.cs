/*
 * Draws foliage, blooms and then the container, whose rim hides the foot of the leaves; the flag
 * sets width, counts and container shape together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Red geraniums spilling from a terracotta pot, or a long window box of them.</summary>
internal sealed class TerraceGeraniums(bool trough = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bloom = d.Pick(Red, Coral, Pink, Vintage.Claret.Lighter(0.2f));
        var w = trough ? 100 : 50;
        p.Shadow(w);
        p.Fill(Puff(0, -90, w + 20, 44, trough ? 11 : 7, d), Green.Darker(0.1f)).Shade(0.3f);
        // The divisor is one less than the number of heads, so they reach both edges: the pot's
        // stand at -50, -16.7, 16.7 and 50.
        p.Fill(Many(trough ? 8 : 4, i => Puff(-w + i * (w * 2f / (trough ? 7 : 3)), -110 + d.Near(0, 14), 18, 16, 6, d)), bloom).With(Many(10, i => Circle(d.Between(-w, w), d.Between(-120, -100), 3)), White.Alpha(0.4f)).Model();
        p.Fill(trough ? Box(-w, -60, w * 2, 60, 6) : Svg("M-46-70H46L34 0H-34Z"), HomeDetails.Terracotta).With(Box(-w - 4, -70, w * 2 + 8, 14, 4), HomeDetails.Terracotta.Lighter(0.15f)).Round();
    }
}
