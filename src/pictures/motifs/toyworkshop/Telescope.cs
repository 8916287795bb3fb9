/*
 * Paints the tripod first, then the tube in a tilted frame, and last a brass cap over the joint
 * between them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brass telescope on a wooden tripod, tipped up at the night sky.</summary>
internal sealed class Telescope : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Stroke("M0-120L-60 0M0-120L60 0M0-120L6 0", Wood.Darker(0.15f), 8);
        // The frame is moved to the tripod head and tipped by -34, so the tube parts inside can
        // keep plain level coordinates.
        using (p.At(0, -128, -34))
        {
            p.Fill(Box(-70, -14, 90, 28, 6), HomeDetails.Brass).With(Box(-30, -14, 8, 28), HomeDetails.Brass.Darker(0.2f)).Round();
            p.Fill(Box(10, -18, 90, 36, 6), Navy).With(Box(10, -18, 10, 36) | Box(88, -18, 12, 36), HomeDetails.Brass).Round();
            p.Fill(Box(-92, -9, 24, 18, 4), HomeDetails.Brass.Darker(0.1f)).Round();
        }

        p.Fill(Circle(0, -124, 8), HomeDetails.Brass.Darker(0.2f));
    }
}
