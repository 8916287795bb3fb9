/*
 * Assembles the chair from the runner upwards: legs, back, seat, cushion and arms. The knitted
 * throw comes last, over the back. No separate part is opened, so the chair and everything on it
 * rock together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A porch rocking chair with a cushion and a knitted throw.</summary>
internal sealed class ReadingRocker : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (timber, cushion) = (p.Dice.Pick(Wood, Bark, Red.Darker(0.1f), Teal.Darker(0.1f)), p.Dice.Pick(Red, Gold, Blue, Coral));
        p.Shadow(100);
        // Halfway along, the curve reaches y = 4, a little below the origin.
        p.Stroke("M-100-10Q0 20 110-14", timber.Darker(0.2f), 10);
        p.Stroke("M-60-4L-50-110M60-4L52-110", timber, 10);
        // The top rail ends at x = -60 and 60, inside the posts, so the joints are closed.
        p.Fill(Box(-64, -290, 16, 190, 6) | Box(48, -290, 16, 190, 6) | Box(-60, -292, 120, 18, 8), timber).Round(0.3f);
        // The slats reach down to y = -106, where the seat, drawn next from -122, covers their
        // ends.
        p.Fill(Many(5, i => Box(-40 + i * 18, -276, 8, 170, 3)), timber.Lighter(0.1f));
        p.Fill(Box(-60, -122, 120, 20, 6), timber.Darker(0.1f));
        p.Fill(Box(-58, -146, 116, 28, 12), cushion).With(Many(6, i => Circle(-44 + i * 18, -132, 2)), cushion.Darker(0.3f)).Model();
        p.Fill(Box(-80, -180, 20, 10, 4) | Box(60, -180, 20, 10, 4) | Box(-74, -176, 10, 64) | Box(64, -176, 10, 64), timber.Darker(0.05f));
        var wool = p.Dice.Pick(Violet, Teal, Pink);
        // Six stripes, 18 apart, bow upwards like the throw's top edge.
        p.Fill("M-40-270Q20-290 50-250L56-150Q30-120 10-160Q-20-200-40-180Z", wool).Lines(Many(6, i => Svg("M-40-250Q10-270 50-230").Moved(0, i * 18)), wool.Lighter(0.3f), 2.5f).Shade(0.16f);
    }
}
