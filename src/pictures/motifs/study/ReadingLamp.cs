/*
 * Sets up the brass stand, pull cord and finial, then opens a new part for the shade, which covers
 * their upper ends, and closes with a halo.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A table lamp with a shade of coloured glass.</summary>
internal sealed class ReadingLamp : Motif
{
    public override void Draw(Pen p)
    {
        var (first, second, _) = p.Paints();
        p.Shadow(50);
        p.Fill(Svg("M-1-124H5V-84Q20-62 7-38Q8-16 42-8V1H-1Z").Mirrored(), HomeDetails.Brass.Darker(0.15f)).Round();
        p.Stroke("M30-116V-84", HomeDetails.Brass, 2);
        p.Fill(Circle(30, -82, 4) | Circle(0, -194, 7), HomeDetails.Brass);
        p.Part();
        // Seven scallops of radius 12 stand 24 apart, from x = -72 to 72, so neighbours just
        // touch; repeating them at radius 11 in the first paint leaves a glowing rim.
        p.Fill(Svg("M-84-122C-76-170-40-190 0-190S76-170 84-122Z") | Many(7, i => Circle(i * 24 - 72, -122, 12)), Outward(Lamplight, Gold.Exact, Orange.Exact))
            .With(Many(7, i => Circle(i * 24 - 72, -122, 11)), first).With(Many(6, i => Leaf(i * 10 - 25, -180, i * 24 - 60, -136, 16)), second).Lines("M-82-134H82M-50-178Q0-168 50-178", Bark, 2.2f);
        p.Halo(0, -120, 170);
    }
}
