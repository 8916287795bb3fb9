/*
 * Paints the handle first, so that the tapering body covers its ends at x 40, then adds staves,
 * hoops and froth.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hooped wooden tankard of frothing ale.</summary>
internal sealed class Tankard : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(50);
        p.Stroke("M40-110Q80-110 76-70Q72-40 40-40", Wood.Darker(0.2f), 12);
        // Stave lines narrow with the body, the outer ones going from 30 at the rim to 27 at the
        // foot.
        p.Fill("M-46-130H46L40 0H-40Z", Across(Wood.Lighter(0.25f), Wood, Wood.Darker(0.3f))).Lines(Many(5, i => Line(-30 + i * 15, -130, -27 + i * 13.5f, 0)), Bark.Alpha(0.5f), 1.5f)
            .With(Box(-50, -112, 100, 9) | Box(-50, -30, 100, 9), d.Pick(FjordFolk.Iron, Gold.Darker(0.2f))).Round();
        p.Fill(Puff(0, -134, 52, 16, 6, d) | Circle(-40, -120, 10), White).Shade(0.2f);
    }
}
