/*
 * Draws a snowy street lamp from the post upwards, wrapping the wreath and red band over the post.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class WreathedLamp : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(30);
        p.Fill("M-15 0L-5-30V-170H5V-30L15 0Z", Ink).Shine();
        p.Stroke(Puff(0, -132, 18, 18, 9, p.Dice), Forest, 10);
        p.Fill("M-14-120L14-106V-120L-14-106Z", Red);
        p.Fill(Poly(-12, -168, -20, -206, 20, -206, 12, -168), Lamplight).Lines("M-12-168L-20-206H20L12-168ZM0-168V-206", Ink, 4);
        p.Fill("M-26-205L0-226L26-205Z", Ink);
        // Follows the roof to its peak at -226, stopping 4 short of each eave.
        p.SnowOn("M-22-211L0-226L22-211", 7);
        p.Halo(0, -188, 64);
    }
}
