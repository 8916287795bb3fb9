/*
 * Paints post, compass arms, reindeer and antlers from fixed coordinates, without the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A gilt reindeer weather vane over the points of the compass.</summary>
internal sealed class Weathercock : Motif
{
    public override void Draw(Pen p)
    {
        p.Stroke("M0 0V-150M-50-90H50", Ink.Lighter(0.1f), 5);
        p.Fill(Poly(50, -96, 66, -90, 50, -84) | Poly(-50, -96, -66, -90, -50, -84), Ink.Lighter(0.1f));
        p.Fill(Svg("M-70-160L-40-180H20L40-220L60-214L46-180L60-150L40-150L30-166H-30L-40-150H-56L-46-166Z"), Gold).Shine(0.2f);
        p.Stroke("M40-220L34-250M40-226L56-246M48-220L62-232", Gold, 5);
        // Painted last, the knob covers the point where the post ends at -150, under the reindeer.
        p.Fill(Circle(0, -150, 7), Gold);
    }
}
