/*
 * Sizes paper, posts and glow from one roll of tall, and paints the base over the posts' feet.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class FloatingLantern : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (paper, tall) = (p.Dice.Pick(Orange, Coral, Gold, Violet).Exact, p.Dice.Between(80, 130));
        p.Fill(Box(-44, -tall, 88, tall - 10), Down(paper, paper, Lamplight)).With(Petals.Floret(-14, -tall / 2 - 6, 20), Cream.Exact).Cast(Box(18, -tall, 30, tall), 0.18f);
        // Min holds the third post at the edge: they stand at x = -44, 18 and 44, the middle one
        // where the Cast box begins.
        p.Stroke(Many(3, i => Line(Math.Min(44, i * 62 - 44), -tall - 5, Math.Min(44, i * 62 - 44), -10)), Bark, 5);
        p.Fill(Box(-60, -15, 120, 15, 4), Bark);
        p.Waterline(68);
        p.Halo(0, -tall / 2, 100);
    }
}
