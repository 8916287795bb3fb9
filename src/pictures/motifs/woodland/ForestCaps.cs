/*
 * Draws a small group of mushrooms that share one rolled cap colour and dome height.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A few mushrooms of one sort.</summary>
internal sealed class ForestCaps : Motif
{
    public override void Draw(Pen p)
    {
        var (cap, dome) = (p.Dice.Pick(Red, Red, Bark, Gold, Violet), p.Dice.Between(0.7f, 1.3f));
        p.Shadow(76);
        // Take keeps the leading entries, so the full-sized middle mushroom comes before the
        // smaller ones, which lean outwards by x / 4.
        foreach (var (x, scale) in new[] { (0, 1), (54, 0.6f), (-52, 0.45f) }.Take(p.Dice.Count(1, 3)))
        {
            using var place = p.At(x, 0, x / 4f, scale);
            p.Fill("M-20 1Q-10-40-12-80H12Q12-40 20 1Z", Straw.Lighter(0.55f)).Cast(Box(-20, -80, 40, 20)).Round();
            using var top = p.At(0, -74);
            // Only red caps get spots, and their heights scale with the dome.
            p.Fill(Svg("M-64 0C-56-76 56-76 64 0Q0 14-64 0Z").Scaled(1, dome), cap).With(Many(cap == Red ? 6 : 0, i => Oval(i * 18 - 45, (-14 - i % 2 * 22) * dome, 7, 5)), Cream).Model();
        }
    }
}
