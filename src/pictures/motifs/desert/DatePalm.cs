/*
 * Draws a leaning trunk, then a crown whose origin is the trunk's end, so fronds and dates follow
 * the lean.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class DatePalm : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, green, lean) = (p.Dice, p.Foliage(), p.Dice.Between(4, 44));
        var trunk = Curve(0, -5, lean * 0.25f, -90, lean, -180);
        p.Shadow(44);
        p.Fill(trunk.Limb(19, 13, 11), Wood).Lines(trunk.Studded(17, _ => "M-10-3L0 3L10-3"), Bark, 1.8f).Shade(0.1f);
        p.Part();
        using var crown = p.At(lean, -180);
        // The turns come in pairs: the odd one of each is flipped and its angle negated, which
        // sends it to the other side.
        foreach (var (i, turn) in new[] { -36, -36, -2, -2, 30, 30, 58, 58 }.Index())
        {
            // Drooping fronds are smaller: before jitter a turn of -36 scales by 1.04 and one of
            // 58 by about 0.8.
            using var frond = p.At(0, 0, d.Near(turn, 7) * (i % 2 == 0 ? 1 : -1), d.Near(0.95f - turn / 400f, 0.06f), flip: i % 2 == 1);
            p.Fill(Svg("M0 0Q40-44 82-20").Studded(12, j => Poly(0, 4, -15 + Math.Abs(j - 5) * 1.5f, -12, 0, -6, 15 - Math.Abs(j - 5) * 1.5f, -12)), green.Darker(i / 2 % 2 * 0.2f));
        }

        p.Fill(Many(10, i => Circle(d.Near(i % 2 * 20 - 10, 4), 2 + i * 2, 4)), d.Pick(Orange, Brick));
    }
}
