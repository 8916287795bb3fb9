/*
 * Draws the chains, the flowering mound, the basket and the trailing leaves, each layer over the
 * last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A basket of trailing flowers hung on chains from a rib of the dome.</summary>
internal sealed class HangingBasket : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke(Many(Line(0, -160, -50, -40), Line(0, -160, 50, -40)), Slate, 3);
        p.Fill(Puff(0, -40, 70, 30, 8, d), Green).With(Many(7, _ => Circle(d.Between(-60, 60), d.Between(-60, -20), 9)), d.Pick(Pink, Coral, Violet, Lemon)).Model();
        // Comes after the flowers so that its rim at -30 cuts off the bottom of the mound.
        p.Fill(Svg("M-60-30H60C56 10 30 26 0 26C-30 26-56 10-60-30Z"), Wood).With(Many(3, i => Box(-60, -20 + i * 12, 120, 3)), Bark).Model();
        // Odd leaves hang to 70 and even ones to 40, which keeps the fringe uneven.
        p.Fill(Many(5, i => Leaf(-50 + i * 25, 0, -46 + i * 25, 40 + (i % 2) * 30, 6)), Green);
    }
}
