/*
 * Uses one boot outline twice, toppled behind and upright in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pair of tall stitched cowboy boots with silver spurs, one standing and one toppled over.</summary>
internal sealed class SpurredBoots : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (leather, stitch) = (d.Pick(WestTouches.Leather, WestTouches.Saddle, Red.Darker(0.2f), Bark), d.Pick(Gold, Cream, Teal));
        p.Shadow(80);
        var boot = Svg("M-20-120H20L22-30Q50-26 60-10Q62 0 50 0H-22Z");
        // Turn before moving: the pivot (0, 0) is on the sole in the outline's own coordinates.
        p.Fill(boot.Turned(-70, 0, 0).Moved(50, -10), leather.Darker(0.1f)).Shade(0.2f);
        // Stitching and top band are placed in picture coordinates, so they don't follow if the
        // boot's shift of -30 changes.
        p.Fill(boot.Moved(-30, 0), leather).Lines(Svg("M-40-110Q-30-90-40-60M-20-110Q-30-90-20-60"), stitch, 3).With(Box(-52, -120, 44, 10, 3), leather.Darker(0.3f)).Shade(0.16f).Shine(0.05f);
        p.Fill(Box(-54, -10, 10, 10, 2), WestTouches.Charcoal);
        p.Fill(Star(-60, -14, 11, 4, 6), Steel).Model();
    }
}
