/*
 * Paints the load from back to front and the skip's body after it, so that the body covers the
 * lower parts.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A builder's skip heaped with planks, bricks and rubble.</summary>
internal sealed class Skip : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Crew.Plant, Green, Blue, Red, Crew.Safety);
        p.Shadow(120);
        // The planks end at y = -40 and -56, below the rim at -70, where the body painted later
        // hides them.
        p.Stroke(Many(Line(-40, -40, -92, -128), Line(20, -56, 60, -126)), Wood.Lighter(d.Between(0, 0.2f)), 11);
        p.Fill(Many(7, i => Circle(-70 + i * 24, -66 - i % 3 * 10, 16 + i % 2 * 6)), Steel.Mix(Wood, 0.4f)).Model();
        p.Fill(Many(4, i => Box(-60 + i * 34, -92 + i % 2 * 12, 24, 12, 2).Turned(i * 20 - 30)), Brick).Shine(0.2f);
        p.Fill("M-118-70H118L92 0H-92Z", paint).With(Box(-120, -70, 240, 10), paint.Lighter(0.25f)).With(Many(3, i => Box(-60 + i * 50, -60, 10, 60)), paint.Darker(0.15f)).Shade(0.2f);
        p.Fill(Many(2, i => Box(-112 + i * 212, -62, 12, 14, 4)), Slate);
    }
}
