/*
 * Paints the trunk, then the crown, so the leaves hide the trunk's forked top; the canopy is three
 * puffs joined into one shape that takes a single gradient.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A broad old sycamore fig, its short thick trunk holding up a wide dome of shade.</summary>
internal sealed class NileSycamore : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = p.Foliage();
        p.Shadow(200);
        p.Fill(Svg("M-40 0Q-30-120-80-200L-50-210Q0-150 20-220L50-210Q30-120 50 0Z"), Across(Wood.Darker(0.1f), Bark)).Round();
        // The figs stay between y -330 and -200, lower than the light patches, which reach up to
        // -380.
        p.Fill(Puff(0, -300, 240, 120, 9, d) | Puff(-120, -250, 110, 70, 6, d) | Puff(130, -260, 110, 70, 6, d), Down(leaf.Lighter(0.15f), leaf.Darker(0.2f)))
            .With(Many(10, _ => Circle(d.Between(-200, 200), d.Between(-380, -220), d.Between(20, 40))), leaf.Lighter(0.2f).Alpha(0.5f))
            .With(Many(14, _ => Circle(d.Between(-180, 180), d.Between(-330, -200), 8)), Orange.Mix(Red, 0.3f)).Shade(0.2f);
    }
}
