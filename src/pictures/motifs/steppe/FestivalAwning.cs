/*
 * Paints the tent from the back: dark interior, bench and cups, then posts, roof and valance in
 * front, with the pennant last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An open festival tent, blue with white knotwork, its scalloped valance over a bench of judges' cups.</summary>
internal sealed class FestivalAwning : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cloth = d.Pick(SteppeKit.Lapis, SteppeKit.Crimson, SteppeKit.Jade);
        p.Shadow(140);
        p.Fill(Box(-140, -160, 280, 160), cloth.Darker(0.35f));
        p.Fill(Box(-100, -60, 200, 30, 4) | Box(-90, -30, 10, 30) | Box(80, -30, 10, 30), Wood).Shade(0.14f);
        p.Fill(Many(4, i => Box(-70 + i * 44, -84, 20, 24, 4)), Gold).Shade(0.14f);
        p.Fill(Box(-150, -170, 10, 170) | Box(140, -170, 10, 170), Wood).Round();
        p.Fill(Svg("M-170-170L-40-240H40L170-170Z"), cloth).With(Many(5, i => Star(-80 + i * 40, -196, 10, 4, 4)), White).Shade(0.12f);
        // Nine circles 37.7 apart span the 340-wide strip, and intersecting them with a box
        // starting at y -152 keeps just their lower halves, which hang below the strip as
        // scallops.
        p.Fill(Box(-170, -172, 340, 20) | Many(9, i => Circle(-151 + i * 37.7f, -152, 19) & Box(-180, -152, 360, 20)), cloth.Lighter(0.1f)).With(Box(-170, -166, 340, 5), White).Shade(0.1f);
        p.Fill(Box(-4, -270, 8, 30), Bark);
        p.Fill(Poly(4, -270, 40, -260, 4, -250), SteppeKit.Crimson);
    }
}
