/*
 * Hangs tassel, frame, paper and glow in a frame 40 below the cord's top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A lantern on a cord, hanging from its origin.</summary>
internal sealed class SilkLantern : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        // Against the fixed half-height of 45, these half-widths give a narrow, nearly round or
        // broad lantern.
        var (silk, wide) = (p.Dice.Pick(Red, Blue, Gold, Orange, Teal, Violet).Exact, p.Dice.Pick(26, 42, 62));
        p.Stroke("M0 0V200", Ink, 3);
        using var knot = p.At(0, 40);
        p.Fill(Poly(-4, 156, 4, 156, 10, 196, -10, 196), Red);
        // Its ends show above and below the paper, which covers y 49 to 139.
        p.Fill(Box(-20, 42, 40, 104, 4), Ink);
        p.Fill(Oval(0, 94, wide, 45), Outward(silk.Lighter(0.35f), silk)).Lines(Many(7, i => Svg("M-60 0Q0 10 60 0").Moved(0, 55 + i * 11)), silk.Darker(0.2f), 1.2f).With(Petals.Floret(0, 95, 20), Cream.Exact);
        p.Halo(0, 94, 100);
    }
}
