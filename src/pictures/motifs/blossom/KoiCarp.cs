/*
 * Hangs the whole fish on one curved spine: the body is a limb grown along it, the blotches are
 * studded on it, and the fins are placed around it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A carp seen from above, turning as it swims.</summary>
internal sealed class KoiCarp : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, blotch) = d.Pick((White, Red), (Orange, White), (Gold, Orange), (Coral, Ink), (White, Orange), (Lemon, Ink), (Red, White));
        var spine = Svg("M70 0C30-14-24-12-62 26");
        var body = spine.Limb(27, 45, 44, 34, 21, 8);
        // A white carp takes its fins from the blotch colour, so they come out pale red or orange
        // instead of white.
        var fin = (skin == White ? blotch : skin).Lighter(0.3f);
        p.Fill(body.Moved(6, 13), p.Palette.Shadow.Exact.Alpha(0.2f));
        // Fins precede the body so that it covers their roots. The last two share the root (-58,
        // 22), near the spine's end, and differ only in turn, which forks the tail.
        foreach (var (x, y, turn, scale) in new[] { (40f, -22f, -42f, 0.85f), (38, 10, -146, 0.85f), (-16, -14, -70, 0.5f), (-10, 12, -166, 0.5f), (-58, 22, -108, 1.15f), (-58, 22, -160, 1.15f) })
        {
            using var root = p.At(x, y, turn, scale);
            p.Fill("M-4 4C-20-14-14-40 2-48C8-34 20-16 4 4Z", Down(fin.Lighter(0.5f), fin)).Lines("M0 0L-8-34M0 0L1-42M0 0L8-26", fin.Darker(0.2f), 1);
        }

        p.Stroke("M80-4q10-4 10-14M78 10q8 6 4 15", fin, 1.6f);
        p.Fill(body, skin).With(spine.Studded(5, i => Puff(d.Near(0, 10), 6, d.Between(10, 18), d.Between(9, 16), 6, d)), blotch)
            .Lines(Svg("M34-8C10-10-24-4-44 10").Studded(8, _ => "M-15 0q5 6 10 0q5 6 10 0q5 6 10 0"), Ink.Alpha(0.16f), 1).Shade(0.1f, 0.18f);
        p.Fill(Leaf(22, -8, -28, 2, 6, 2), fin);
        p.Eye(66, -13, 3.2f);
        p.Eye(61, 11, 3.2f);
    }
}
