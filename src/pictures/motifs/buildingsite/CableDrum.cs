/*
 * Stacks the reel from the ground up, lower flange, core, then upper flange, and sets the lunch
 * things on it last so that they stand in front of the table top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big wooden cable reel stood on end for a table, with lunch boxes and a flask on top.</summary>
internal sealed class CableDrum : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(104);
        p.Fill(Oval(0, -14, 100, 18) | Box(-100, -22, 200, 10), Wood.Darker(0.2f)).Shade(0.2f);
        p.Fill(Box(-56, -90, 112, 76), Straw.Darker(0.15f)).Lines(Many(7, i => Line(-50 + i * 16, -90, -50 + i * 16, -16)), Wood.Alpha(0.5f), 2).Round();
        p.Fill(Box(-100, -104, 200, 14) | Oval(0, -90, 100, 12), Wood).With(Oval(0, -104, 100, 18), Wood.Lighter(0.25f))
            .Lines(Many(3, i => Oval(0, -104, 30 + i * 26, 5 + i * 4)), Wood.Darker(0.1f), 1.6f).Shade(0.2f);
        // Lunch box, flask and cup all have their base at y -104, the middle of the table top's
        // oval; for this box, -130 + 26. Keep y plus height at -104 when resizing one.
        p.Fill(Box(-70, -130, 46, 26, 5), d.Pick(Red, Blue, Green)).With(Box(-70, -130, 46, 7), Cream.Alpha(0.6f)).Shade(0.2f);
        p.Fill(Box(10, -160, 22, 56, 8), d.Pick(Steel, Red, Navy)).With(Box(8, -168, 26, 12, 4), Ink).Round();
        p.Fill(Box(46, -124, 18, 20, 3), d.Pick(White, Gold, Teal)).Round();
        p.Vapour(55, -128, 0.6f);
        p.Fill(Leaf(-20, -112, 6, -110, 8), Straw.Lighter(0.3f)).With(Leaf(-20, -114, 6, -112, 3), Green);
    }
}
