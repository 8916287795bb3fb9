/*
 * Paints a goose in two poses from one set of body shapes. The shapes are written at swimming
 * height, and standing raises them all by one offset; legs and a spread wing, or a ripple, are
 * painted beforehand so that the body covers where they join.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A river goose in russet and buff with a dark eye-patch, swimming, or standing with its wings spread to honk.</summary>
internal sealed class NileGoose(bool standing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (buff, russet) = (Peach.Mix(Wood, 0.35f), Wood.Mix(Coral, 0.3f).Darker(0.1f));
        // Standing moves the body centre from y -30 to -74 and leaves 44 units for the legs. A
        // part added to the shared code needs this offset too.
        var lift = standing ? -44f : 0;
        if (standing)
        {
            p.Shadow(60);
            p.Stroke(Many(Line(-10, -44, -14, 0), Line(14, -44, 18, 0)), Coral, 5);
            // The wing exists only in this pose, so its coordinates are already at standing
            // height.
            p.Fill(Svg("M-20-90Q-100-170-150-120Q-110-96-40-64Z"), russet).With(Svg("M-100-132Q-130-140-150-120Q-126-108-104-104Z"), White).With(Svg("M-66-116Q-96-124-112-110L-84-92Z"), Forest).Shade(0.2f);
        }
        else
        {
            p.Ripple(80);
        }

        p.Fill(Oval(-6, -30 + lift, 66, 28) | Poly(-60, -36 + lift, -92, -50 + lift, -66, -20 + lift), buff).With(Oval(-26, -40 + lift, 44, 16), russet).With(Circle(14, -26 + lift, 7), Bark).Model();
        p.Fill(Curve(44, -44 + lift, 56, -70 + lift, 50, -92 + lift).Limb(16, 11, 11), buff.Lighter(0.15f)).Shade(0.2f);
        p.Fill(Circle(54, -100 + lift, 15), buff.Lighter(0.2f)).With(Circle(54, -100 + lift, 7), Wood.Darker(0.15f)).Shade(0.2f);
        p.Fill(Poly(66, -104 + lift, 88, -96 + lift, 66, -92 + lift), Pink.Mix(Coral, 0.5f));
        p.Eye(56, -102 + lift, 3);
    }
}
