/*
 * Paints the same shoe twice about a shared pivot at (0, -10), turned to either side so that the
 * pair crosses, then heaps snow over the tails.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pair of snowshoes stuck upright in the snow, crossed, with their laced frames.</summary>
internal sealed class Snowshoes : Motif
{
    public override void Draw(Pen p)
    {
        var frame = p.Dice.Pick(Wood, Orange, Teal, Red);
        p.Shadow(70);
        foreach (var turn in new[] { -16f, 18f })
        {
            using var shoe = p.At(0, -10, turn);
            // Taking away an oval 8 smaller in both radii leaves a hollow rim 8 thick.
            p.Fill(Oval(0, -80, 34, 80) - Oval(0, -80, 26, 72), frame).Round(0.3f);
            p.Stroke(Many(6, i => Line(-28, -140 + i * 24, 28, -128 + i * 24)) | Many(3, i => Line(-14 + i * 14, -150, -14 + i * 14, -10)), Straw, 2.5f);
            p.Fill(Box(-16, -90, 32, 18, 5), Ink);
        }

        p.Fill(Blob(-50, 0, -30, -24, 30, -26, 50, 0), White).Shade(0.3f);
    }
}
