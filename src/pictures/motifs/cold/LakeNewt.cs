/*
 * Layers a body, belly, crest, legs, spots and eye along a horizontal line through the origin.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crested newt swimming, its orange belly spotted black.</summary>
internal sealed class LakeNewt : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var back = p.Dice.Pick(Bark, Slate.Darker(0.2f), Forest.Darker(0.2f));
        // Five spine points pair in order with five thicknesses, so adding a point needs another
        // thickness.
        p.Fill(new Backbone(-110, 0, -60, -10, 0, 0, 60, -4, 90, 0).Flesh(4, 14, 18, 16, 12), back).With(Svg("M-100 4Q-40 14 40 8L60 2Q0 20-100 8Z"), Orange).Shade(0.14f);
        p.Fill(Svg("M-100-4Q-60-24-20-16L0-24L20-14L40-20Q10-2-100-4Z"), back.Darker(0.2f));
        p.Stroke("M-20 10L-40 30M40 8L60 28M-30-10L-50-28M30-12L50-30", back, 6);
        // Spots fall at x -60 to 40, along the belly strip.
        p.Fill(Many(6, i => Circle(-60 + i * 20, 8, 3)), Ink);
        p.Eye(76, -6, 2.6f);
    }
}
