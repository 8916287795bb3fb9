/*
 * Paints the bearer, the beams' long sides as one slanted face, and then ten sawn ends in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Squared oak beams stacked on bearers, their sawn ends towards us.</summary>
internal sealed class TimberPile : Motif
{
    public override void Draw(Pen p)
    {
        var oak = p.Dice.Pick<Colour>(0xD9A46A, 0xC98F55, 0xE2B47C);
        p.Shadow(110);
        p.Fill(Box(-110, -14, 220, 14, 2), Bark).Shine(0.2f);
        p.Fill(Poly(-100, -14, -60, -120, 120, -120, 110, -14), oak.Darker(0.15f)).Lines(Many(4, i => Line(-96 + i * 10, -40 - i * 22, 116, -40 - i * 22)), Bark.Alpha(0.4f), 2).Shade(0.2f);
        // Each row has one beam fewer and starts 22 further in, half the spacing of 44, so every
        // beam rests across two below: row 0 starts at -100, row 1 at -78.
        foreach (var (row, count) in new[] { (0, 4), (1, 3), (2, 2), (3, 1) })
        {
            for (var i = 0; i < count; i++)
            {
                var (x, y) = (-100 + row * 22 + i * 44, -16 - row * 26);
                p.Fill(Box(x, y - 26, 42, 26, 3), oak.Lighter(0.12f)).Lines(Many(2, k => Box(x + 8 + k * 6, y - 20 + k * 5, 26 - k * 12, 14 - k * 9, 3)), oak.Darker(0.2f), 1.6f).Shade(0.14f);
            }
        }
    }
}
