/*
 * Draws a curved carp from the bottom layer up: shadow, fins and tail, barbels, patterned body,
 * back fin and eyes. The body outline is kept as one shape so that the shadow matches it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An ornamental carp in a turn, seen from above.</summary>
internal sealed class PondCarp : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Colours are picked as pairs, so the patches differ from the skin.
        var (skin, patch) = d.Pick((White, Coral), (Orange, White), (Gold, Orange), (Red, White), (White, Orange), (Coral, Ink), (Lemon, Red));
        var body = Svg("M100 6C98-18 62-32 24-30C-22-28-56-6-74 30L-68 34C-44 12-14 12 22 20C56 28 96 30 100 6Z");
        // White fish take their fins from the patch colour: white with coral gets pale coral fins.
        var fin = (skin == White ? patch : skin).Lighter(0.35f);
        p.Fill(body.Moved(8, 20), p.Palette.Shadow.Exact.Alpha(0.22f));
        // The first four entries are side fins; the last two, at full scale, share nearly one root
        // and form the tail.
        foreach (var (x, y, degrees, scale) in new[] { (54, -22, -42, 0.8f), (52, 20, 218, 0.8f), (-14, -18, -76, 0.5f), (-10, 10, 214, 0.5f), (-66, 24, 240, 1), (-68, 24, 184, 1) })
        {
            using var root = p.At(x, y, degrees, scale);
            p.Fill("M0 0C-20-16-20-44-2-58C14-44 18-16 0 0Z", fin.Alpha(0.9f)).Lines("M0 0L-9-46M0 0V-54M0 0L8-42", White.Alpha(0.55f), 1.4f);
        }

        p.Stroke("M96-2q10-4 8-14M95 16q10 4 6 14", fin, 1.6f);
        // Integer division lays the 18 scales in six columns of three, with every other column 4
        // lower. For i = 4 the column and row are both 1, giving (35, -3).
        p.Fill(body, skin).With(Many(4, i => Puff(76 - i * 40, d.Near(-2, 12), d.Between(13, 24), d.Between(12, 22), 6, d)), patch)
            .Lines(Many(18, i => Svg("M0-4q-5 4 0 8").Moved(48 - i / 3 * 13, i % 3 * 11 - 18 + i / 3 % 2 * 4)), Ink.Alpha(0.14f), 1.2f).Shade(0.12f).Shine(0.05f);
        p.Fill(Leaf(34, -6, -34, -2, 6, 4), fin);
        p.Eye(82, -11, 3.4f);
        p.Eye(80, 19, 3.4f);
    }
}
