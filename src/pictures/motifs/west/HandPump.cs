/*
 * Assembles the pump from overlapping iron shapes in shades of one picked colour, so the parts
 * read as a single casting.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cast-iron hand pump on a plank stand, a bucket hung from its spout.</summary>
internal sealed class HandPump : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var iron = d.Pick(Red, Forest, Teal, Navy);
        p.Shadow(70);
        p.Fill(Box(-70, -30, 140, 30, 4), WestTouches.Timber).Planked(d, new SKRect(-70, -30, 70, 0), WestTouches.Timber, 28).Shade(0.15f);
        p.Fill(Box(-18, -170, 36, 140, 8), iron).Round();
        // Starts at the barrel's right edge, x = 18, and turns down to open at y = -116, above the
        // bucket's rim at -100.
        p.Fill("M18-140H70Q80-140 80-130V-116H60V-124H18Z", iron.Darker(0.1f)).Round();
        p.Fill(Box(-22, -184, 44, 18, 6), iron.Darker(0.15f)).Round();
        p.Stroke("M0-176L-80-220", iron.Darker(0.2f), 8);
        p.Fill(Circle(-82, -222, 7), iron).Model();
        p.Stroke("M50-112Q70-80 90-112", Steel, 3);
        // Covers the lowest bend of the wire, which dips to about y = -96.
        p.Fill("M52-100H88L82-60H58Z", Steel.Darker(0.05f)).Round();
    }
}
