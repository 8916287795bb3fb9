/*
 * Hangs flags or lamps at even steps along a sagging cord from x = -100 to 100, shrinking them as
 * the count grows.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A string of flags or of lamps, whose ends are level with the origin.</summary>
internal sealed class Pennants(int count = 9, bool lamps = false) : Motif
{
    public override void Draw(Pen p)
    {
        // Half the space between neighbours, so count must be above zero.
        var (paints, size) = (p.Dice.Shuffled<Colour>(Coral, Gold, Teal, Pink, Blue, Orange), 100f / count);
        p.Stroke("M-100 0Q0 40 100 0", Ink, size * 0.09f);
        for (var i = 0; i < count; i++)
        {
            var x = (i + 0.5f) * 2 * size - 100;
            // Follows the cord's own curve, 20 deep at the middle. Flags tilt with its slope,
            // about 19 degrees at x = -89, while lamps hang straight.
            using var knot = p.At(x, 20 * (1 - x * x / 10000), lamps ? 0 : -x / 4.6f, size / 10);
            if (lamps)
            {
                p.Fill(Box(-2.5f, 0, 5, 17, 1), Ink);
                p.Fill(Oval(0, 9, 7.5f, 6.8f), Outward(Lamplight, paints[i % paints.Length].Exact)).Lines(Oval(0, 9, 3.6f, 7), Cream.Alpha(0.35f), 0.6f);
                p.Halo(0, 9, 16);
            }
            else
            {
                p.Fill(Poly(-8.5f, 0, 8.5f, 0, 0, 20), paints[i % paints.Length]).Shade(0.2f, 0.16f);
            }
        }
    }
}
