/*
 * Paints one bird in two poses chosen by the constructor flag, which also sets the movement.
 * Perched, it has feet and one nearly folded wing; flying, the feet give way to a far wing,
 * painted before the body so that it lies behind.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A macaw, perched with its feet at the origin, or on the wing.</summary>
internal sealed class ScarletMacaw(bool flying = false) : Motif
{
    public override Movement Movement => flying ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var (coat, band, tip) = p.Dice.Pick((Red, Gold, Blue), (Gold, Teal, Blue), (Red, Lime, Teal), (Blue, Azure, Gold), (Lime, Coral, Violet));
        using var pose = p.At(0, 0, flying ? 58 : 0);
        p.Fill(Leaf(-12, -34, -54, 64, 20) | Leaf(-8, -34, -18, 70, 20), tip);
        p.Fill(Leaf(-10, -40, -44, 100, 22), coat).Shade();
        if (flying)
        {
            Wing(-4, -74, 112, 1.15f, 0.2f);
        }
        else
        {
            p.Stroke("M0-20V0M12-22V0M-5 1h9M8 1h9", Slate, 5);
        }

        p.Fill(Curve(-8, -28, 4, -68, 12, -112).Limb(28, 56, 48, 46), coat).With(Oval(24, -112, 15, 14), Cream).Shade(0.14f).Shine();
        // The near wing must be painted before the head is placed, because that placement would
        // otherwise move the shoulder too.
        Wing(-2, -88, flying ? 78 : 16, flying ? 1.3f : 0.95f, 0);
        // In flight the head turns back by 34 of the body's 58 degrees, leaving a net 24.
        using var head = p.At(22, -114, flying ? -34 : 0);
        p.Fill("M8 2H22Q20 16 8 14Z", Ink);
        p.Fill("M9-13C32-16 36 8 24 20Q24 4 8 3Z", Straw.Lighter(0.4f)).Shade();
        p.Eye(-1, -2, 4);

        void Wing(float x, float y, float degrees, float scale, float shade)
        {
            using var shoulder = p.At(x, y, degrees, scale);
            // The longest feathers come first, so the shorter tiers overlap them and leave the
            // tips showing.
            foreach (var (colour, reach) in new[] { (tip, 92), (band, 62), (coat, 38) })
            {
                p.Fill(Many(5, i => Line(0, 4, 0, reach - i * 6).Limb(16, 15, 9).Turned((i - 1.5f) * (flying ? -13 : 6))), colour.Darker(shade)).Shade(0.08f, 0.16f);
            }
        }
    }
}
