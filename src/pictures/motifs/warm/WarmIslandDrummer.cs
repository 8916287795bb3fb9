/*
 * Paints the sitter first, then the drum, and the arms last of all, because the hands have to lie
 * on top of the drum head. Everything shares one coordinate frame, so moving the drum means moving
 * the arm ends too.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A drummer sitting cross-legged behind a tall carved drum.</summary>
internal sealed class WarmIslandDrummer : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, wrap, wood) = (d.Pick(Wood, Wood.Darker(0.25f)), d.Pick(Red, Teal, Blue), d.Pick(Wood.Darker(0.2f), Bark));
        p.Shadow(80);
        p.Fill(Oval(-30, -14, 44, 14), wrap).Lines(Many(4, i => Line(-64 + i * 20, -22, -60 + i * 20, -6)), Cream, 2.4f).Shade(0.1f);
        var lei = d.Pick(Lemon, Pink, Coral);
        p.Fill(Svg("M-50-20C-54-60-46-96-30-104H-6C6-96 10-60 6-20Z"), skin).With(Svg("M-52-50L8-80V-66L-52-36Z"), wrap.Lighter(0.15f)).Shade(0.12f).Shine(0.04f);
        // The garland sags because y grows downwards: the sine adds about 6 at i = 3, giving y -94
        // against -100 at i = 0.
        p.Fill(Many(7, i => Circle(-36 + i * 5, -100 + MathF.Sin(i * 0.5f) * 6, 5)), lei).Shade(0.1f);
        p.Fill(Circle(-28, -124, 18), skin).With(Svg("M-46-128C-46-148-10-150-10-130Q-28-138-46-128Z"), Ink.Mix(Bark, 0.3f)).Shade(0.08f);
        p.Fill(Circle(-42, -140, 6) | Circle(-36, -144, 5), Coral.Lighter(0.1f));
        p.Eye(-18, -126, 3.2f);
        p.Stroke("M-22-114Q-16-110-10-114", Ink, 1.6f);
        // The bands start at y -120, -84 and -48. The triangles are 16 wide but 15 apart, so
        // neighbours overlap by 1.
        p.Fill(Svg("M20-150C18-100 26-50 30 0H80C84-50 92-100 90-150Z"), wood)
            .With(Many(3, i => Box(20, -120 + i * 36, 72, 6)), Gold.Mix(wood, 0.3f))
            .With(Many(4, i => Poly(30 + i * 15, -108, 38 + i * 15, -92, 46 + i * 15, -108)), Cream.Mix(wood, 0.4f)).Round();
        p.Fill(Oval(55, -150, 36, 8), Straw.Mix(Cream, 0.4f));
        p.Stroke(Oval(55, -150, 36, 8), wood.Darker(0.3f), 3);
        p.Fill(Curve(-6, -94, 22, -100, 36, -146).Limb(9, 7) | Curve(-14, -98, 20, -120, 64, -154).Limb(9, 7), skin.Lighter(0.05f));
    }
}
