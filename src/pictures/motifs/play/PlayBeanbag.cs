namespace Tavorin.Pictures.Motifs;

/// <summary>A squashy beanbag slumped on the floor, a patch stitched on its side.</summary>
internal sealed class PlayBeanbag : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cloth = d.Pick(Orange, Pink, Lime, Azure);
        p.Shadow(140);
        p.Fill(Svg("M-140 0C-160-60-120-150-40-170C0-200 60-190 90-150C150-120 170-50 140 0Z"), cloth).With(Box(40, -90, 50, 44, 8).Turned(10, 65, -68), d.Pick(Gold, Violet, Teal)).Model();
    }
}
