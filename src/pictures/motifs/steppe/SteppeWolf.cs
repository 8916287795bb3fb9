/*
 * Paints the wolf in one fixed grey, with the darker far legs and tail laid down first so that the
 * body covers where they join.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A grey wolf trotting through the snow, head low.</summary>
internal sealed class SteppeWolf : Motif
{
    public override void Draw(Pen p)
    {
        var fur = (Colour)0x8A8290;
        p.Shadow(70);
        p.Fill(Curve(-40, -70, -60, -40, -56, -4).Limb(16, 10) | Curve(40, -70, 56, -40, 66, -4).Limb(16, 10), fur.Darker(0.3f));
        p.Fill(Svg("M-70-84Q-110-80-126-44Q-96-52-68-64Z"), fur.Darker(0.1f));
        // Near legs and neck are united with the trunk, so they share one fill and shading. The
        // neck runs to x 90 and the head starts at 84, which closes the seam.
        p.Fill(Oval(-6, -76, 70, 24) | Curve(-50, -70, -40, -40, -46, -4).Limb(18, 10) | Curve(44, -70, 36, -40, 30, -4).Limb(18, 10) | Line(50, -84, 90, -72).Limb(34, 24), fur)
            .With(Oval(-10, -60, 50, 10), Cream.Darker(0.1f)).Shade(0.12f).Shine(0.03f);
        p.Fill(Line(84, -72, 120, -62).Limb(24, 12), fur).With(Circle(122, -62, 4), Ink).Shade(0.1f);
        p.Fill(Leaf(76, -82, 70, -106, 8), fur.Darker(0.2f));
        p.Eye(94, -76, 2.6f);
    }
}
