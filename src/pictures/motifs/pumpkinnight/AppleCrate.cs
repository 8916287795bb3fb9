/*
 * Paints two stacked crates with one loop, running the lower first so that the upper stands in
 * front of its apples.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Two slatted crates stacked, heaped with apples.</summary>
internal sealed class AppleCrate : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = Straw.Mix(Wood, d.Between(0.3f, 0.6f));
        p.Shadow(100);
        // The array is built before the loop starts, so both crates' dice rolls come before any
        // crate is drawn.
        foreach (var (y, shift, apple) in new[] { (0f, 0f, d.Pick(Red, Gold.Mix(Lime, 0.3f))), (-80f, d.Near(10, 8), d.Pick(Red, Coral, Lime.Darker(0.1f))) })
        {
            using var crate = p.At(shift, y);
            p.Fill(Many(6, i => Circle(-70 + i * 28, -78 - i % 2 * 6, 16)), apple).With(Many(6, i => Circle(-76 + i * 28, -84 - i % 2 * 6, 4)), White.Alpha(0.5f)).Shade(0.2f);
            // Slats are 18 high and 26 apart, leaving gaps of 8 that show the dark backing.
            p.Fill(Box(-96, -76, 192, 76, 4), wood.Darker(0.35f)).With(Many(3, i => Box(-96, -72 + i * 26, 192, 18, 3)), wood).With(Box(-96, -76, 14, 76) | Box(82, -76, 14, 76), wood.Darker(0.1f)).Shade(0.16f);
        }
    }
}
