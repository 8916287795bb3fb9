/*
 * Sets a piling in the water, then builds the bird upwards on it. Legs are painted before the
 * body, which hides their tops, and the bill comes after neck and body because it rests in front
 * of them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brown pelican standing on top of a weathered piling, its long bill tucked down on its chest.</summary>
internal sealed class PilingPelican : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, coat) = (Wood.Mix(Slate, d.Between(0.3f, 0.5f)), Bark.Lighter(0.25f).Mix(Slate, 0.2f));
        p.Wade(50);
        p.Fill(Box(-30, -150, 60, 150, 6), Down(wood.Lighter(0.15f), wood.Darker(0.2f))).Lines(Many(3, i => Line(-16 + i * 14, -140, -14 + i * 14, -10)), wood.Darker(0.3f), 2).With(Box(-30, -40, 60, 20), BayouKit.Swamp.Alpha(0.4f)).Round();
        // The legs run from the piling's top at -150 to -164, just inside the body, whose
        // underside is near -162.
        p.Stroke("M-6-150L-8-164M10-150L10-164", Gold.Darker(0.2f), 5);
        p.Fill("M-70-190Q-60-220 0-226Q50-222 54-190Q50-160 0-162Q-50-160-70-190Z", coat).Lines("M-50-200Q-10-180 30-190M-40-186Q0-172 30-176", coat.Darker(0.25f), 3).Model();
        p.Fill("M-70-190L-100-176L-70-180Z", coat.Darker(0.3f));
        p.Stroke("M30-200C40-240 20-260 40-276", White.Mix(Straw, 0.3f), 18);
        // The head covers the neck's end at (40, -276), and the cap overlay starts at the circle's
        // top, -296.
        p.Fill(Circle(44, -280, 16), White.Mix(Lemon, 0.4f)).With(Box(30, -296, 30, 8, 4), Lemon);
        p.Fill(Svg("M54-286Q100-260 80-196Q74-190 70-200Q80-250 48-272Z"), Orange.Mix(Straw, 0.4f)).Lines(Line(56, -280, 76, -206), Bark, 2).Shade(0.3f);
        p.Eye(46, -284, 3);
    }
}
