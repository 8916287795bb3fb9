/*
 * Draws the box, its lid and then the bow, all from one choice of paper and ribbon.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round striped hatbox tied with a bow.</summary>
internal sealed class HatBox : Motif
{
    public override void Draw(Pen p)
    {
        var (paper, ribbon, _) = p.Paints();
        p.Shadow(80);
        // Stripes 11 wide start every 22, so equal bands of paper show between them.
        p.Fill(Box(-70, -90, 140, 90, 6), paper).With(Many(7, i => Box(-70 + i * 22, -90, 11, 90)), Cream.Alpha(0.5f)).With(Box(-8, -90, 16, 90), ribbon).Round();
        p.Fill(Oval(0, -92, 74, 16), paper.Darker(0.1f)).With(Box(-8, -110, 16, 40), ribbon).Shade(0.3f);
        p.Both(() => p.Fill(Leaf(0, -100, 40, -130, 16), ribbon).Shade(0.2f));
    }
}
