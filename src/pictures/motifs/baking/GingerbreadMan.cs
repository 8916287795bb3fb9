/*
 * Joins head, thickened limbs and body into one shape, so the biscuit takes a single fill and
 * shading without seams, then adds icing, eyes, buttons and bow.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class GingerbreadMan : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(56);
        // Thickening by 36 adds 18 around the leg ends at -17, which brings the feet to about 1.
        p.Fill(Circle(0, -142, 33) | Svg("M-56-102L0-94L56-102M-30-17L0-70L30-17M0-110V-70").Thick(36) | Box(-26, -100, 52, 56), HomeDetails.Crust.Darker(0.14f))
            .Lines("M-14-134Q0-120 14-134M-54-118l-5 8l6 8l-5 8l5 8M54-118l5 8l-6 8l5 8l-5 8M-44-30l10-1l4 9l10-1l4 9M44-30l-10-1l-4 9l-10-1l-4 9", Cream, 3.5f).With(Circle(-11, -149, 4.5f) | Circle(11, -149, 4.5f), Ink)
            .With(Circle(0, -84, 6) | Circle(0, -65, 6), p.Dice.Pick(Green, Azure, Lemon)).With("M-18-116L18-98V-116L-18-98Z", Red).Shade(0.05f).Shine(0.03f);
    }
}
