/*
 * Fills one zigzag outline for the crown, trims it with a band and jewels, then sets beads over
 * its points.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A golden dressing-up crown set with paste jewels.</summary>
internal sealed class PaperCrown : Motif
{
    public override void Draw(Pen p)
    {
        var (first, second, _) = p.Paints();
        p.Shadow(70);
        p.Fill("M-80 0V-90L-50-50L-20-110L0-60L20-110L50-50L80-90V0Z", Gold).With(Box(-80, -30, 160, 16), Gold.Darker(0.2f)).With(Many(Circle(-40, -22, 9), Circle(40, -22, 9)), first).With(Circle(0, -22, 11), second).Model();
        // Each bead's centre sits 2 above a tip of the outline, at (±80, -90) and (±20, -110), so
        // a tip moved there needs its bead moved here.
        p.Fill(Many(Circle(-80, -92, 8), Circle(-20, -112, 8), Circle(20, -112, 8), Circle(80, -92, 8)), Cream);
    }
}
