/*
 * Draws a star with four, five or eight tips and lays a pale facet over one side of each.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class BrightStar : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var (tint, tips) = (p.Dice.Pick(Lemon, Orange, Azure, Pink, Mint).Exact, p.Dice.Pick(4, 5, 8));
        using (p.Finale())
        {
            p.Glow(0, 0, 140, tint, 0.5f);
        }

        var star = Star(0, 0, 100, tips == 4 ? 28 : 46, tips);
        // With eight tips the facet corner (17, -41) lies 22.5 degrees off the tip, half the
        // 45-degree step.
        p.Fill(star.Rounded(8), tint).With(Many(tips, i => Poly(0, 0, 0, -100, 24, -50, tips == 8 ? 17 : 30, -41).Turned(i * 360f / tips)), White.Exact.Alpha(0.45f));
    }
}
