/*
 * Draws a two-post rail and then a bird standing on it in a local frame. Nothing is random here,
 * so the picture's own shapes and colours are fixed. The wing and tail piece comes before the
 * body, which overlaps its upper end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A magpie in black and white carolling from a rail, its bill lifted to the sky.</summary>
internal sealed class MagpieCarolling : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Stroke(Many(Line(-90, 0, -90, -110), Line(90, 0, 90, -110)), Wood.Darker(0.2f), 12);
        p.Stroke(Line(-110, -100, 110, -100), Wood.Darker(0.1f), 12);
        // The rail is centred on y -100 and 12 thick, so its top edge is at -106. The legs run 6
        // further down, into the rail, and leave no gap.
        using (p.At(0, -106))
        {
            p.Fill(Leaf(-10, -30, -50, 20, 10), Ink.Lighter(0.1f)).With(Leaf(-40, 0, -50, 20, 6), White);
            p.Fill(Oval(0, -40, 24, 36), Ink.Lighter(0.1f)).With(Blob(-24, -60, 0, -50, 10, -30, -20, -20), White).Shade(0.2f);
            p.Fill(Circle(10, -80, 16), Ink.Lighter(0.05f)).With(Box(-10, -74, 20, 8), White);
            p.Fill(Svg("M20-86L50-104L24-76Z"), Cream.Darker(0.1f));
            p.Eye(14, -84, 2.4f);
            p.Stroke(Line(-4, -6, -6, 6) | Line(8, -6, 10, 6), Ink, 3);
        }
    }
}
