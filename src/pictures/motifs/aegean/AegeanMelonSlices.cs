/*
 * Sets the half melon behind, then the platter, then four leaning wedges on top of it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A platter of watermelon cut in wedges, with a half melon standing by.</summary>
internal sealed class AegeanMelonSlices : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        p.Fill(Svg("M20 0A70 70 0 0 1 160 0Z"), Green.Darker(0.2f)).With(Many(5, i => Leaf(40 + i * 24, 0, 50 + i * 22, -64, 6)), Lime).Shade(0.2f);
        p.Fill(Oval(90, 0, 66, 10), Red.Lighter(0.2f));
        p.Fill(Oval(-20, 0, 110, 14), White).Shade(0.3f);
        for (var i = 0; i < 4; i++)
        {
            // The base tilt grows from -10 to 8 in steps of 6 before the random part, so the
            // wedges fan out along the platter.
            using var wedge = p.At(-90 + i * 46, -6, d.Near(-10 + i * 6, 4));
            // The green and white bands lie in the bottom 12 units, forming the rind.
            p.Fill(Svg("M-24 0L0-80L24 0Z").Rounded(4), Coral.Mix(Red, 0.5f)).With(Box(-30, -8, 60, 8), Green).With(Box(-30, -12, 60, 4), White).With(Many(3, k => Oval(-8 + k * 8, -40 + k % 2 * 12, 2.5f, 4)), Ink).Shine(0.1f);
        }
    }
}
