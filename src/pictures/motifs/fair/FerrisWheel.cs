/*
 * Draws rim, spokes and bulbs first, the legs and base as a second part in front, and last a boss
 * that spins about the hub.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The frame of a big wheel; hang a <see cref="FerrisCabin"/> on each <see cref="Hook"/>.</summary>
internal sealed class FerrisWheel : Motif
{
    public const int Hooks = 10;
    private const float Hub = -142;

    /// <summary>
    /// The half step puts index 0 at 18 degrees and index 9 at 342, on the outer rim of radius 100.
    /// The hub's height is included, so the point is in the wheel's own coordinates.
    /// </summary>
    public static float[] Hook(int index) => Polar(0, Hub, 100, (index + 0.5f) * 360 / Hooks);

    public override void Draw(Pen p)
    {
        var (rim, legs) = p.Dice.Pick((Coral, Teal), (Teal, Coral), (Pink, Blue), (Red, Navy.Lighter(0.15f)));
        using (p.At(0, Hub))
        {
            p.Stroke(Fittings.Spokes(0, 0, 0, 100, 20), Cream, 1.7f);
            p.Stroke(Star(0, 0, 100, 86, 20), Gold, 1.5f);
            p.Stroke(Circle(0, 0, 56), Gold, 2.6f);
            p.Stroke(Circle(0, 0, 86), rim, 3);
            p.Stroke(Circle(0, 0, 100), rim, 5);
            // i % 3 picks radius 42, 59 or 76, and i / 3 one of twenty angles 18 degrees apart.
            p.LightBulbs(60, 1.3f, i => Polar(0, 0, 42 + i % 3 * 17, i / 3 * 18));
        }

        p.Part();
        p.Stroke("M-38-44H38L-26-76H26L-38-44", legs.Darker(), 2.6f);
        p.Both(() => p.Fill(Poly(-4, Hub, 4, Hub, 58, -4, 46, -4), legs).Shade(0.06f));
        p.Fill(Box(-72, -12, 144, 13, 2), legs.Darker(0.2f)).With(Many(12, i => Poly(-72 + i * 12, -12, -60 + i * 12, -12, -66 + i * 12, -2)), Gold);
        p.Part(Movement.Spin, 0, Hub);
        p.Fill(Star(0, Hub, 33, 19, 12), Gold).With(Star(0, Hub, 24, 15, 12).Turned(15, 0, Hub), rim).With(Circle(0, Hub, 12), Cream).With(Star(0, Hub, 10, 4.4f), legs);
    }
}
