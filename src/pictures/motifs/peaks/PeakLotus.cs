/*
 * Draws pads, then stems and seed head, and finally the bloom in its own shifted coordinates at
 * the top of the taller stem.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cluster of lotus pads on the water with one pink bloom held high, and a seed head.</summary>
internal sealed class PeakLotus : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var pad = d.Pick(Green, Green.Darker(0.1f), Forest.Lighter(0.2f));
        // Vein ends lie 60 across but only 18 up or down, matching the flattened pad.
        p.Fill(Oval(-60, 0, 70, 22) - Poly(-60, 0, -10, -30, -10, 10), pad).Lines(Many(6, i => Line(-60, 0, Polar(-60, 0, 60, i * 60 + 30)[0], -Polar(-60, 0, 18, i * 60 + 30)[1] * 0 + Polar(0, 0, 18, i * 60 + 30)[1])), pad.Darker(0.2f), 2).Shade(0.2f);
        p.Fill(Oval(60, 6, 56, 18), pad.Lighter(0.1f)).Shade(0.2f);
        p.Stroke(Curve(10, 0, 16, -60, 6, -120), Green.Darker(0.2f), 5);
        p.Stroke(Curve(60, 0, 70, -40, 76, -70), Green.Darker(0.2f), 4);
        p.Fill(Svg("M58-80Q76-96 94-80L90-64H62Z"), Lime.Darker(0.1f)).With(Many(5, i => Circle(64 + i * 6, -76, 2.4f)), Bark);
        var bloom = d.Pick<Colour>(Pink, (Colour)0xF59AB5, Coral.Lighter(0.35f));
        // Stays in force until the method ends, so anything drawn below is placed relative to the
        // bloom.
        using var at = p.At(6, -124);
        // Petal tips run from (-44, -30) through (0, -50) to (44, -30).
        p.Fill(Many(5, i => Leaf(0, 0, (i - 2) * 22, -50 + Math.Abs(i - 2) * 10, 14)), bloom).Shade(0.3f, 0.25f);
        p.Fill(Leaf(0, 0, 0, -56, 15), bloom.Lighter(0.3f)).Shade();
    }
}
