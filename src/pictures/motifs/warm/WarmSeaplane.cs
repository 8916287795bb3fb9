/*
 * Paints the plane from the water up: struts, floats, hull, tail fin, wing and propeller. The
 * struts come first so that the floats and hull cover their ends, and the waterline is drawn after
 * everything else.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little high-winged seaplane afloat on its two floats, propeller turning.</summary>
internal sealed class WarmSeaplane : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Body and trim are picked together as one pair, so a body colour only appears with the
        // trim listed beside it.
        var (body, trim) = d.Pick((Red, White), (Gold, Navy), (Azure, Coral), (White, Red));
        p.Stroke(Many(Line(-70, -60, -80, -14), Line(40, -60, 50, -14), Line(-10, -60, -20, -14)), Slate, 4);
        p.Fill(Svg("M-150-14H120Q150-14 160-4Q150 4 120 4H-140Q-154 4-150-14Z"), Steel.Mix(Slate, 0.2f)).With(Box(-150, -10, 300, 3), White.Alpha(0.7f)).Round();
        p.Part();
        p.Fill(Svg("M-170-110L-140-60H90C120-60 140-76 140-96C140-116 120-124 90-124H-80L-150-170H-176Z"), body)
            .With(Box(-140, -96, 230, 10), trim).With(Many(3, i => Box(-30 + i * 30, -118, 22, 20, 4)), Azure.Lighter(0.3f))
            .With(Svg("M90-120C110-120 124-110 126-96H96Z"), Azure.Lighter(0.2f)).Model();
        p.Fill(Svg("M-176-170L-150-170L-138-120L-170-120Z"), trim).Shade(0.1f);
        p.Fill(Box(-170, -150, 300, 20, 9), body.Darker(0.1f)).With(Box(-170, -150, 44, 20, 9) | Box(86, -150, 44, 20, 9), trim).Round(0.3f);
        p.Fill(Box(138, -104, 14, 16, 5), Slate).Round();
        // Only the translucent ellipse belongs to the spinning finale. The scope closes before the
        // narrower solid blade is filled on the same centre, (156, -96).
        using (p.Finale(Movement.Spin))
        {
            p.Fill(Oval(156, -96, 6, 46), Slate.Alpha(0.45f));
        }

        p.Fill(Oval(156, -96, 4, 40), Slate.Darker(0.2f));
        p.Waterline(150);
    }
}
