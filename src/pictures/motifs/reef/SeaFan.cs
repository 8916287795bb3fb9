/*
 * Draws a sea fan as a puffy coral sheet joined to a triangular foot, overlaid with arcs and ribs,
 * with a darker stem covering the base.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SeaFan : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, colour) = (p.Dice, p.Polyps());
        var rib = Svg("M0 0Q5-70 0-156M2-70L-14-112L-16-146M2-92L15-124L17-148");
        var fan = Puff(0, -104, d.Between(84, 108), 76, 13, d) | Poly(0, -10, -66, -62, 66, -62);
        // The ribs turn from -44 to 44 about (0, -12), and the outermost shrink to 0.86 of full
        // height.
        p.Fill(fan, Down(colour.Lighter(0.2f), colour.Darker(0.3f)))
            .Lines(Many(7, i => Circle(0, -10, 50 + i * 18)), colour.Lighter(0.4f).Alpha(0.4f), 2)
            .Lines(Many(5, i => rib.Scaled(1, 1 - Math.Abs(i - 2) * 0.07f).Turned(i * 22 - 44, 0, -12)), colour.Lighter(0.6f), 3.2f).Shade(0.07f);
        p.Fill("M-13 2Q-3-10-5-30H5Q3-10 13 2Z", colour.Darker(0.3f));
    }
}
