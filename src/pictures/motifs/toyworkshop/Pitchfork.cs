/*
 * Paints the hay fork first and the broom after it, so that the broom's handle passes in front
 * where the two cross.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hay fork and a stable broom leaning together.</summary>
internal sealed class Pitchfork : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Stroke("M-10 0L30-220", Wood, 8);
        p.Stroke("M18-214L44-286M30-220L54-280M42-226L60-272", Steel, 5);
        p.Stroke("M14-222L46-232", Steel, 6);
        p.Stroke("M40-40L-20-240", Wood.Lighter(0.15f), 8);
        // Bristle lines are 8 apart at the floor but 5 apart at the top, which makes them fan out.
        p.Fill("M20-40H64L76 0H8Z", Straw).Lines(Many(8, i => Line(12 + i * 8, 0, 24 + i * 5, -40)), Wood, 1.5f).With(Box(16, -40, 52, 8), Red);
    }
}
