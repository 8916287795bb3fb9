/*
 * Paints a wading heron upward from the ripple: legs, body, neck, head, then bill and eye.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A grey heron standing tall and still at the water's edge, its dagger bill poised.</summary>
internal sealed class NileHeron : Motif
{
    public override void Draw(Pen p)
    {
        // This one grey also tints the white of the neck and head, so the whole bird follows the
        // pick.
        var grey = p.Dice.Pick(Steel.Mix(Slate, 0.35f), Slate.Lighter(0.25f));
        p.Ripple(70);
        p.Stroke(Many(Line(-4, -120, -10, 0), Line(10, -120, 14, 0)), Straw.Mix(Slate, 0.4f), 5);
        p.Fill(Svg("M-70-130Q-40-180 20-170Q40-150 20-120Q-30-110-80-110Z"), grey).With(Svg("M-70-130Q-30-140 20-128L10-116Q-40-114-80-110Z"), grey.Darker(0.3f)).Shade(0.2f);
        p.Fill(Curve(14, -160, 40, -200, 20, -240, 40, -270).Limb(14, 10, 10, 12), White.Mix(grey, 0.3f)).Shade(0.2f);
        // The dark stripe ends at y -279, just above the centre of the eye.
        p.Fill(Circle(42, -274, 13), White.Mix(grey, 0.2f)).With(Box(30, -284, 24, 5, 2), Ink).Shade(0.2f);
        p.Fill(Poly(50, -280, 100, -270, 50, -266), Gold.Darker(0.1f));
        p.Eye(44, -276, 2.5f);
    }
}
