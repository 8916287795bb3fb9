/*
 * Places both brushes first, so that the mug hides the lower ends of their handles.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tooth mug with two toothbrushes standing in it.</summary>
internal sealed class ToothMug : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (first, second, third)) = (p.Dice, p.Paints());
        p.Shadow(40);
        p.Stroke("M-20-60L-40-190", second, 10);
        p.Stroke("M16-60L34-180", third, 10);
        // The bristle lines take the same angle and pivot as the brush head, which keeps them
        // aligned on it. The pivot is the handle's upper end.
        p.Fill(Box(-52, -204, 24, 34, 6).Turned(-9, -40, -190), White).Lines(Many(3, i => Line(-48, -198 + i * 10, -32, -198 + i * 10).Turned(-9, -40, -190)), second, 3);
        p.Fill(Box(26, -194, 24, 30, 6).Turned(8, 34, -180), White);
        p.Fill("M-46-110H46L40 0H-40Z", first).With(Star(0, -56, 20, 9), Cream).Round();
    }
}
