/*
 * Paints the peats first and the basket over them, so that only what rises above the rim shows.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wicker creel heaped with peats, its carrying strap over the rim.</summary>
internal sealed class PeatCreel : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        // The middle column is raised by 12 to heap the load: i = 4 goes to x -20, y -144.
        p.Fill(Many(6, i => Box(-54 + i % 3 * 34, -150 + i / 3 * 18 - (i % 3 == 1 ? 12 : 0), 34, 26, 6)), HighlandKit.Peat).Shade(0.15f);
        p.Fill(Poly(-70, -130, 70, -130, 56, 0, -56, 0).Rounded(12), Straw.Darker(0.1f))
            .Lines(Many(7, i => Line(-70, -116 + i * 18, 70, -116 + i * 18)), Wood, 4).Lines(Many(6, i => Line(-50 + i * 20, -130, -40 + i * 16, 0)), Wood.Darker(0.2f), 2).Round();
        p.Stroke(Curve(-60, -124, -80, -180, 0, -200, 60, -124), Bark, 7);
    }
}
