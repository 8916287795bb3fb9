/*
 * Hangs a planted basket below the origin, so y grows downward from the hook and no ground shadow
 * is drawn. Wires, leaves and pitchers come first, and the basket last, covering the leaf roots
 * and the tops of the tendrils.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A basket of tropical pitcher plant hung from the origin, its lidded pitchers dangling on tendrils.</summary>
internal sealed class HangingPitchers : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, jug) = (p.Dice, p.Dice.Pick(Red.Mix(Plum, 0.2f), Lime.Mix(Red, 0.35f), Coral));
        p.Stroke("M0 0V24L-40 96M0 24L40 96", Steel.Darker(0.3f), 2.6f);
        // Subtracting a negative product lowers the outer tips: they end at -8, the middle ones at
        // -20, before the move to y 100.
        p.Fill(Many(8, i => Leaf(0, 0, (i - 3.5f) * 30, -22 - Math.Abs(i - 3.5f) * -4, 13).Moved(i * 8 - 28, 100)), Green.Mix(Lime, 0.3f)).Shade(0.1f);
        foreach (var (x, drop, size) in new[] { (-78, 88, 1f), (-44, 140, 0.85f), (54, 120, 1f), (86, 70, 0.75f), (6, 170, 0.9f) })
        {
            // The tendril must end at x, 100 + drop, where the pitcher's mouth is placed; scaling
            // leaves that point fixed.
            p.Stroke(Curve(x * 0.4f, 112, x * 0.9f, 112 + drop * 0.4f, x, 100 + drop), Forest, 2.4f);
            using var pitcher = p.At(x, 100 + drop, 0, size);
            p.Fill("M-14 0C-22 20-20 50 0 54C20 50 22 20 14 0Z", Down(jug.Lighter(0.2f), jug)).With(p.Dapples(-14, 10, 28, 40, 2.4f), jug.Darker(0.3f)).Round();
            p.Fill(Oval(0, 0, 16, 6), Down(Gold, Orange)).With(Oval(0, 1, 10, 3), Plum.Darker(0.4f));
            p.Fill("M-4-2Q-2-20 16-22Q12-6 6 0Z", jug.Lighter(0.1f));
        }

        p.Fill("M-46 96H46C44 146-44 146-46 96Z", Wood.Darker(0.1f)).Lines(Many(3, i => Line(-44, 106 + i * 12, 44, 106 + i * 12)), Bark, 2.4f).Round();
    }
}
