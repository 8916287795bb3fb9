/*
 * Draws the spade and the sand before the pail, so that the pail hides the lower shaft and the
 * front of the sand, and then adds rim and handle.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child's bucket and spade.</summary>
internal sealed class Bucket : Motif
{
    public override void Draw(Pen p)
    {
        var (pail, spade, _) = p.Paints();
        p.Shadow(64);
        p.Stroke("M14-90L42-156M34-160L56-150L62-174L46-181Z", spade, 9);
        p.Fill(Oval(-4, -104, 46, 20), Straw);
        p.Fill(Poly(-56, -100, 56, -100, 42, 1, -42, 1).Rounded(7), pail).With(Star(0, -36, 20, 9).Rounded(3), Cream).Round();
        p.Fill(Box(-61, -107, 122, 15, 7), pail.Lighter()).Shade();
        p.Stroke("M-57-96Q0-34 57-96", Cream, 4);
    }
}
