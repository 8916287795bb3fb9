/*
 * Paints the tools first and the box over them, so they seem to stand inside it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A toolbox with its lid up, a hammer and a saw sticking out.</summary>
internal sealed class Toolbox : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Blue, Crew.Safety, Green, Teal);
        p.Shadow(90);
        // Subtracting the inner outline leaves an open frame.
        p.Fill(Poly(-60, -70, 20, -70, 60, -140, 80, -130).Rounded(2) - Poly(-40, -76, 10, -76, 50, -124, 60, -118), Steel.Lighter(0.2f));
        p.Fill("M40-76L96-138L104-132L50-70Z", Steel.Lighter(0.3f)).With(Many(10, i => Poly(50 + i * 5, -82 - i * 5.5f, 56 + i * 5, -88 - i * 5.5f, 58 + i * 5, -82 - i * 5.5f)), Slate);
        // The handle ends at y = -70, below the box's top at -76, so the box hides its end; keep
        // that overlap.
        p.Stroke(Line(-40, -70, -66, -130), Wood, 7);
        p.Fill(Box(-82, -142, 34, 14, 3).Turned(-25, -66, -135), Slate).Shine(0.3f);
        p.Fill(Box(-96, -76, 192, 76, 6), paint).With(Box(-96, -76, 192, 12), paint.Darker(0.2f)).With(Box(-16, -50, 32, 14, 3), Steel).Shade(0.2f).Shine(0.05f);
    }
}
