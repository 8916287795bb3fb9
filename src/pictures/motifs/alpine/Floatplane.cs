/*
 * Paints a floatplane from the floats up to the near wing, which goes last and covers the top of
 * its strut. The flying flag changes just two things: the movement, and whether a waterline is
 * drawn.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A small plane on floats, at rest on the water unless it is flying.</summary>
internal sealed class Floatplane(bool flying = false) : Motif
{
    public override Movement Movement => flying ? Movement.Drift : Movement.Rock;

    public override void Draw(Pen p)
    {
        var (paint, trim) = p.Dice.Pick((Gold, Red), (Red, Gold), (Orange, Navy), (Coral, Teal));
        p.Stroke("M-4-42L-16-12M52-42L62-12M-4-42L62-12", Slate, 3.5f);
        p.Fill("M-64-14Q30-22 104-20Q100-2 70 1H-10Z", trim).Lines("M-64-14Q30-20 104-19", Cream, 5).Shade();
        if (!flying)
        {
            p.Waterline(100);
        }

        p.Part();
        p.Fill("M-74-74L-98-120Q-118-126-120-110L-114-62Z", trim).Lines("M-122-102H-80", Cream, 7).Shine();
        p.Fill("M-116-72L-20-92H42L58-74L90-70Q100-56 90-42Q20-28-30-44L-114-62Z", paint).With("M-120-68L100-60V-52L-120-63Z", trim).With(Box(76, -80, 30, 50), Slate)
            .Lines("M10-88V-42H40V-68", paint.Darker(), 1.2f).Shade(0.16f).Shine();
        // The first two windows are equal boxes at x = -14 and 13, and the third is a slanted
        // windscreen shaped to the nose.
        p.Fill(Many(3, i => i < 2 ? Box(-14 + i * 27, -85, 21, 17, 4) : Poly(39, -85, 42, -85, 54, -69, 39, -68)), Down(Navy, Azure));
        p.Fill(Leaf(-126, -68, -80, -70, 9), paint.Darker(0.2f));
        // The pale, see-through oval stands for the spinning propeller, with the dark blade and
        // hub painted over it.
        p.Fill(Oval(100, -56, 6, 38), White.Alpha(0.35f));
        p.Fill(Oval(99, -56, 3, 32) | "M94-64Q116-56 94-48Z", Ink);
        p.Stroke("M24-44L-4-98", Cream, 2.6f);
        p.Part();
        p.Fill("M-18-88L-62-110Q-66-118-50-118L-4-116L48-92Q20-84-18-88Z", paint.Lighter(0.12f)).With("M-70-120H-4L6-110H-70Z", trim).Shade(0.2f);
    }
}
