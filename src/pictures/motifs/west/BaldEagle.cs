/*
 * Paints both wings first, then body, tail, head and beak over their roots, using White with a
 * touch of darkening for the head and tail.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bald eagle on broad spread wings, its white head and tail bright against the sky.</summary>
internal sealed class BaldEagle : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var brown = d.Pick(Bark, Bark.Darker(0.2f), Wood.Darker(0.3f));
        var wing = Svg("M0-6Q-50-50-120-44Q-160-40-190-20L-170-12L-188 0L-160 2L-176 16L-140 12L-150 26L-100 14Q-40 16 0 12Z");
        p.Fill(wing, brown).With(Svg("M-120-44Q-60-40-20-10L-30 0Q-70-30-120-30Z"), brown.Lighter(0.15f)).Shade(0.2f);
        // The second wing is the first outline mirrored across x 0 and turned, so any edit to the
        // path changes both wings.
        p.Fill(wing.Scaled(-1, 1).Turned(-8), brown.Darker(0.1f)).Shade(0.2f);
        p.Fill(Oval(0, 10, 26, 40), brown).Shade(0.2f);
        p.Fill(Svg("M-18 44L0 80L18 44Z"), White.Darker(0.04f));
        p.Fill(Circle(0, -36, 18), White.Darker(0.03f)).Shade(0.15f);
        p.Fill(Svg("M10-40Q30-44 32-30Q26-24 12-28Z"), Gold).Shade(0.2f);
        p.Eye(6, -40, 3);
    }
}
