/*
 * Repeats one ant four times, each in a slightly varied frame of its own with a freshly picked
 * leaf.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A file of ants each carrying a cut leaf, marching right along the ground.</summary>
internal sealed class WarmLeafcutters : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var ant = Brick.Darker(0.3f);
        for (var i = 0; i < 4; i++)
        {
            // The frame closes at the end of each pass, so the ants stand at x -96, -34, 28 and 90
            // rather than accumulating offsets.
            using var walker = p.At(-96 + i * 62, d.Near(0, 3), d.Near(0, 4), d.Between(0.85f, 1.05f));
            p.Stroke("M-12-4L-18 0M-4-4L-6 0M4-4L8 0", ant, 2.4f);
            p.Fill(Circle(-14, -10, 7) | Circle(-2, -10, 5) | Circle(10, -12, 6), ant).Model();
            p.Stroke("M10-16L8-36", ant, 2);
            // Turning about (8, -36), the top of the stalk, keeps the leaf attached.
            p.Fill(Svg("M8-36C-4-74 30-92 44-70C48-50 28-36 8-36Z").Turned(d.Near(0, 14), 8, -36), d.Pick(Lime, Green, Lime.Mix(Gold, 0.3f))).Lines("M10-38Q24-56 40-70", Forest, 1.4f).Shade(0.1f);
        }
    }
}
