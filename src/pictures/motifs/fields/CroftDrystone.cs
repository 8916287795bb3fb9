/*
 * Draws a wall of random length and height, centred on x = 0, and sizes its stones, coping and
 * steps from those two values.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stretch of dry-stone wall with a coping of upright stones, sometimes with a stile or grown over with ivy.</summary>
internal sealed class CroftDrystone : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(Slate.Lighter(0.2f), Steel.Darker(0.2f), Straw.Mix(Slate, 0.5f));
        var (length, high) = (d.Between(220, 300), d.Between(62, 82));
        p.Fill(Oval(0, 0, length * 0.55f, 10), p.Palette.Shadow.Exact.Alpha(0.2f));
        // Negative, so -left is the right-hand end.
        var left = -length / 2;
        var body = Poly(left, 0, left + 6, -high, -left - 6, -high, -left, 0);
        // Three rows of ten stones run from 14 inside one end to 14 inside the other, with the
        // middle row shifted by 10; a further 18 lighter ones are scattered at random.
        p.Fill(body, stone).With(Many(30, i => Oval(left + 14 + i % 10 * (length - 28) / 9 + i / 10 % 2 * 10, -12 - i / 10 * (high - 20) / 2.2f, d.Between(10, 16), d.Between(6, 9))), stone.Darker(0.22f))
            .With(Many(18, _ => Oval(d.Between(left + 10, -left - 10), d.Between(-high + 8, -6), d.Between(6, 11), 4)), stone.Lighter(0.25f)).Shade(0.1f);
        p.Fill(Many(14, i => Box(left + 4 + i * (length - 8) / 14, -high - 18 + i % 2 * 4, (length - 8) / 14 - 3, 22, 3)), stone.Darker(0.1f)).Shine(0.1f, 0.2f);
        // The wall gets either projecting steps or ivy, not both. Step heights are fractions of
        // high, so they fit any wall.
        if (d.Chance(0.5f))
        {
            p.Fill(Many(3, i => Box(-30 + i * 4, -high * (0.3f + i * 0.28f), 64, 9, 3)), stone.Lighter(0.15f)).Shade(0.2f);
        }
        else
        {
            var ivy = p.Foliage();
            p.Fill(Many(9, i => Leaf(left + 30 + i * 14, -high + i % 3 * 14, left + 44 + i * 14, -high - 10 + i % 3 * 14, 7)), ivy).Shade(0.2f);
        }
    }
}
