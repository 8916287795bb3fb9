/*
 * Describes the left wing, at negative x, and leaves the right one to Mirrored; the body then
 * covers the seam.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A swallowtail butterfly over the lavender, drawn about its middle.</summary>
internal sealed class VineButterfly : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wing = d.Pick(Lemon, Orange, Azure, Pink);
        // The dark band and white spots are mirrored as well, or they would mark one wing alone.
        p.Fill(Svg("M0 0C-30-70-90-80-90-40C-90-10-40 0 0 0ZM0 0C-30 10-70 40-50 66C-30 80-10 40 0 0Z").Mirrored(), wing).With(Svg("M-90-40C-70-50-40-30-20-10").Thick(6).Mirrored(), Ink).With(Many(4, i => Circle(-70 + i * 10, -60 + i * 8, 5)).Mirrored(), White).Shade(0.2f);
        p.Fill(Oval(0, 4, 6, 34), Ink);
        p.Stroke(Svg("M0-26Q-10-50-20-56M0-26Q10-50 20-56"), Ink, 2.5f);
    }
}
