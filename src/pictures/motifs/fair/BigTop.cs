/*
 * Draws the tent from the ropes and striped walls up to three peaks, then lays valance, sign and
 * bulbs over the joins.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class BigTop : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, trim) = p.Dice.Pick((Red, Blue), (Blue, Red), (Coral, Teal), (Plum, Orange));
        p.Shadow(122);
        p.Both(() => p.Stroke("M100-66L120 0", Straw, 1.2f));
        p.Fill("M-96-68H96L104-2Q0 8-104-2Z", Cream).With(Many(7, i => Poly(-96 + i * 29.5f, -68, -81 + i * 29.5f, -68, -88 + i * 32, 8, -104 + i * 32, 8)), paint).Round().Cast(Box(-110, -68, 220, 17))
            .With(Poly(-34, 6, -16, -60, 16, -60, 34, 6), Down(Plum.Darker(0.5f), Orange.Exact, Lamplight));
        p.Both(() => p.Fill("M0-62Q-4-30-27-20L-24 4H-38L-30-62Z", trim).Lines("M-36-22H-24", Gold, 3).Shade());
        p.Part();
        // The full-size middle peak comes last and overlaps the small ones.
        foreach (var (x, y, scale) in new[] { (-56, -68, 0.52f), (56, -68, 0.52f), (0, -68, 1) })
        {
            using var peak = p.At(x, y, 0, scale);
            p.Streamer(0, -92, x == 0 ? Gold : trim, x == 0 ? 1 : 1.5f);
            // Invariant formatting keeps the decimal point: with a decimal comma, -11.6 would read
            // as two numbers in the path.
            p.Fill("M-92 0Q-26-30 0-94Q26-30 92 0Z", Cream).With(Many(4, i => Svg(FormattableString.Invariant($"M0-96Q{-27 + i * 15.4f}-30 {-94 + i * 53.6f} 0h27Q{-19.3f + i * 15.4f}-30 0-96Z"))), paint).Round();
        }

        p.Part();
        p.Valance(-72, 9, 102, 105, trim, 15);
        p.Fill(Svg("M-30-62V-78Q0-104 30-78V-62Z"), Gold).With("M-26-65V-76Q0-99 26-76V-65Z", trim.Darker()).With(Star(0, -76, 9, 4), Lamplight);
        // Bulbs 0 to 6 go left and 7 to 13 right, 36 to 102 from the centre, which leaves room for
        // the sign.
        p.LightBulbs(14, 1.5f, i => [(i < 7 ? -1 : 1) * (36 + i % 7 * 11), -72]);
        p.Halo(0, -14, 50);
    }
}
