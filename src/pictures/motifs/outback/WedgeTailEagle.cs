/*
 * Paints the eagle from above in three layers: wings, then body with tail, then head and beak.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wedge-tailed eagle soaring on wide fingered wings above the plain.</summary>
internal sealed class WedgeTailEagle : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var brown = Bark.Darker(0.2f);
        var wing = Svg("M0-4C40-20 90-30 120-24L126-16L116-12L122-6L110-4L114 2L96 2C60 4 30 8 0 10Z");
        // One wing is drawn from x 0 to 126 and mirrored to -126, so both meet at the centre,
        // where the body oval hides the join.
        p.Fill(wing | wing.Scaled(-1, 1), brown).With(Many(4, i => Line(20 + i * 22, -16, 30 + i * 22, 4).Thick(2)), brown.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Oval(0, 4, 12, 30) | Svg("M-10 26L0 56L10 26Z") | Svg("M-14 30L-10 62L0 54L10 62L14 30Z"), brown.Lighter(0.05f));
        p.Fill(Circle(0, -24, 10), Wood.Darker(0.2f)).With(Svg("M-3-34L0-42L3-34Z"), Straw);
    }
}
