/*
 * Stands the foot upright at the origin, then opens a frame tilted by 20 at (0, -118), in which
 * ring and globe are drawn about their own centre.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class DeskGlobe : Motif
{
    public override void Draw(Pen p)
    {
        var land = p.Dice.Pick(Lime, Gold, Straw);
        p.Shadow(54);
        // The half outline starts at x = -1, so it and its mirror image overlap at the centre.
        p.Fill(Svg("M-1-44H7Q14-30 7-20Q16-12 44-8V1H-1Z").Mirrored(), Bark).Round();
        using var tilt = p.At(0, -118, 20);
        p.Stroke("M0-82V-74A74 74 0 0 1 0 74V80", HomeDetails.Brass, 8).Shine();
        // For i = 0 and 1 the ovals are meridians, 20 and 46 to each side; i = 2 gives the flat
        // equator.
        p.Fill(Circle(0, 0, 64), p.Dice.Pick(Blue, Teal)).With(Blob(-54, -36, -24, -48, -12, -30, -30, -10, -12, 8, -18, 34, -32, 52, -38, 14, -48, -8), land)
            .With(Blob(8, -44, 40, -52, 66, -20, 46, -10, 36, 10, 26, 38, 16, 8, 0, -6, 16, -22), land).Lines(Many(3, i => Oval(0, 0, i == 2 ? 70 : 20 + i * 26, i == 2 ? 12 : 64)), Cream.Alpha(0.35f), 1.3f).Model();
    }
}
