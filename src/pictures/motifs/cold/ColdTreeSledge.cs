/*
 * Paints the sledge, then the tree over it, and finally the lashings across both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long wooden sledge with a fresh-cut fir lashed along it, its tip nodding over the back.</summary>
internal sealed class ColdTreeSledge : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fir = d.Pick(Forest, Green.Darker(0.15f), Teal.Darker(0.2f));
        p.Shadow(150);
        p.Stroke("M-150-6H120Q150-8 146-40M-120-6V-30M-20-6V-30M80-6V-30", Bark, 7);
        p.Fill(Box(-140, -40, 250, 14, 4), Wood).Shade(0.2f);
        p.Stroke("M110-34L200-90", Bark, 4);
        // Seven triangles 90 wide step by 34, so they overlap, and their height falls from 90 to
        // 36 towards the tip on the right. The snow below uses the same step and fall, keeping its
        // peaks 12 units above theirs.
        var tree = Many(7, i => Poly(-150 + i * 34, -44, -110 + i * 34, -44 - (90 - i * 9), -60 + i * 34, -44)) | Poly(-160, -40, 130, -40, 150, -60, -170, -70);
        p.Fill(tree, fir).With(Many(7, i => Poly(-140 + i * 34, -60 - (70 - i * 7), -110 + i * 34, -56 - (90 - i * 9), -90 + i * 34, -64 - (60 - i * 6))), White).Shade(0.2f);
        p.Fill(Box(-174, -64, 16, 28, 4), Bark);
        p.Stroke("M-60-40Q-50-110-40-40M40-40Q50-90 60-40", Coral, 4);
    }
}
