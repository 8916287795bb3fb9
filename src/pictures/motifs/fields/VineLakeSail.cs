/*
 * Paints mast, two sails and hull in that order, so the hull hides the foot of the mast and the
 * waterline finishes it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little sailing dinghy heeling in the breeze, its sail striped.</summary>
internal sealed class VineLakeSail : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (sail, hull) = (p.Dice.Pick(Coral, Gold, Azure, White), p.Dice.Pick(Navy, Red, Teal));
        p.Stroke("M0-20V-210", Bark, 5);
        p.Fill("M6-206C60-150 80-80 70-30H6Z", sail).With(Box(6, -120, 80, 18), White.Alpha(0.6f)).Shade(0.12f);
        // The smaller sail darkens the same picked colour, so the pair match.
        p.Fill("M-6-180L-70-36H-6Z", sail.Darker(0.1f));
        p.Fill("M-90-26H96Q80 4 50 6H-60Q-84 0-90-26Z", hull).With(Box(-90, -26, 186, 7), White).Shade(0.14f);
        p.Waterline(90);
    }
}
