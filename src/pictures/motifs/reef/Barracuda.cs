/*
 * Takes every body and fin shade from one picked silver, mixed with navy for back and fins and
 * lightened for the belly. Tail and small fins go under the body; jaw, side fin and eye go over
 * it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long silver hunter with a jutting jaw.</summary>
internal sealed class Barracuda : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0xA9B8C8, 0xB8C4CC, 0x9FB4C0);
        var (back, fin) = (skin.Mix(Navy, 0.45f), skin.Mix(Navy, 0.3f));
        p.Fill("M-96 0L-124-26Q-118-6-116 0Q-118 6-124 26Z", fin);
        p.Fill("M-20-16L-10-34L4-14ZM-70-10L-60-24L-52-9ZM-60 9L-50 22L-44 8Z", fin);
        // Fourteen back marks start at x -80 and step by 11, so the last starts at 63; the belly
        // dots fall where the dice put them.
        p.Fill("M-100-2C-70-16-20-20 40-18C80-16 106-10 124-4L120 4C100 12 60 18 20 18C-30 18-70 12-100 4Z", Down(back, skin, skin.Lighter(0.3f)))
            .With(Many(14, i => Leaf(-80 + i * 11, -16, -84 + i * 11, -2, 3)), back.Darker(0.15f).Alpha(0.7f))
            .With(Many(5, _ => Circle(d.Between(-60, 40), d.Between(2, 12), 1.8f)), Ink.Alpha(0.6f))
            .Lines("M-96 2Q0 6 110 0", White.Alpha(0.5f), 1.4f).Shade(0.1f).Shine(0.04f);
        p.Fill("M86 4L130 0Q126 10 100 12Z", skin.Lighter(0.1f)).Lines(Many(4, i => Line(104 + i * 6, 3, 106 + i * 6, 7)), White, 1.4f);
        p.Fill("M16 2Q4 8 -6 18Q12 14 20 6Z", fin);
        p.Fill(Circle(92, -6, 5.4f), Gold).With(Circle(93.5f, -6, 3), Ink);
    }
}
