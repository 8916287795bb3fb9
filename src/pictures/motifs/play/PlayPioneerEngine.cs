/*
 * Draws the engine in three runs split by the two Part calls: the track, then the engine, then the
 * tender. The paint and trim picked at the start are shared by engine and tender, which keeps them
 * a matching pair. Within each run the order of fills matters, since later shapes lie over earlier
 * ones.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>One of the first steam engines, kept polished on its stretch of track: a tall chimney, a slanted barrel boiler, one great driving wheel, and its little water tender behind.</summary>
internal sealed class PlayPioneerEngine : Motif
{
    public override Movement Movement => Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim) = (d.Pick(Lemon.Darker(0.1f), Forest, Red), d.Pick(Ink.Lighter(0.1f), Exhibits.Mahogany));
        p.Shadow(330);
        // Seventeen sleepers at a step of 40 run from x -330 to a last one at 310, whose right
        // edge of 332 stays inside the bed's edge at 340.
        p.Fill(Box(-340, -24, 680, 24, 4), Down(Exhibits.Slate.Lighter(0.2f), Exhibits.Slate)).With(Many(17, i => Box(-330 + i * 40, -10, 22, 10, 2)), Bark).Shade(0.2f);
        p.Stroke(Line(-340, -28, 340, -28), Steel, 6);
        p.Part();
        p.Fill(Box(-40, -150, 300, 40, 6), trim).Shade(0.2f);
        p.Fill(Box(-10, -280, 270, 140, 60), paint).With(Many(3, i => Box(40 + i * 70, -290, 12, 160)), Exhibits.Brass).Round();
        p.Fill(Box(204, -520, 40, 260, 6) | Box(190, -540, 68, 34, 8), Ink.Lighter(0.1f)).With(Box(190, -540, 68, 12, 4), Exhibits.Brass).Round();
        p.Fill(Box(-40, -340, 70, 200, 8), paint.Darker(0.1f)).With(Box(-40, -340, 70, 14, 4), Exhibits.Brass).Shade(0.2f);
        p.Stroke(Line(20, -190, 130, -80), Steel.Darker(0.2f), 10);
        var wheel = Circle(120, -110, 84);
        // Spokes reach radius 70 while the rim's inner edge is 68, so the rim filled next hides
        // their ends.
        p.Stroke(Many(12, i => Line([120, -110, .. Polar(120, -110, 70, i * 30)])), trim.Lighter(0.2f), 6);
        p.Fill(wheel - Circle(120, -110, 68), Ink).Round();
        p.Fill(Circle(120, -110, 16), Exhibits.Brass).Model();
        // Minus binds tighter than the bar, so each wheel is cut to a ring before the two are
        // joined.
        p.Fill(Circle(250, -56, 34) - Circle(250, -56, 24) | Circle(-10, -56, 34) - Circle(-10, -56, 24), Ink).Round();
        p.Part();
        p.Fill(Box(-330, -180, 250, 110, 8), paint).With(Box(-330, -180, 250, 14, 4), Exhibits.Brass).With(Box(-300, -150, 190, 60, 6), trim.Alpha(0.4f)).Round();
        p.Fill(Many(Circle(-290, -56, 34) - Circle(-290, -56, 24), Circle(-130, -56, 34) - Circle(-130, -56, 24)), Ink).Round();
        p.Fill(Box(-330, -210, 250, 34, 10), Bark.Darker(0.2f)).With(Many(6, i => Circle(-310 + i * 42, -206, 16)), Ink.Lighter(0.2f));
    }
}
