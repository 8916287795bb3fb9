/*
 * Paints a rock, then a fan of count crystals over it, then sparkles and one pulsing glow. Each
 * crystal's lean, height and width are settled before painting, so they can be sorted by lean
 * first.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cluster of glowing crystals growing from a rock: teal, violet, rose or gold.</summary>
internal sealed class GlowCrystals(int count = 5) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var gem = d.Pick((Colour)0x5FD6D0, (Colour)0x9A7CE8, (Colour)0xF28FC0, (Colour)0xF5C85A, (Colour)0x6FA8F2);
        p.Shadow(90);
        p.Fill(Blob(-96, 0, -70, -34, -20, -44, 40, -40, 90, -20, 100, 0), p.Palette.Rock.Darker(0.1f)).Model();
        // Lean and height follow the distance from the middle index. With count 5 the steps are
        // 19.84, so leans run from about -39.7 to 39.7 before jitter, and the end crystals keep
        // 0.64 of their height. That factor stays above zero up to count 12. Sorting by widest
        // lean first leaves the most upright crystals in front.
        var spikes = Enumerable.Range(0, count).Select(i => (Turn: (i - (count - 1) / 2f) * 62f / count * 1.6f + d.Near(0, 6), Tall: d.Between(90, 140) * (1 - Math.Abs(i - (count - 1) / 2f) * 0.18f), Wide: d.Between(22, 34)))
            .OrderBy(s => -Math.Abs(s.Turn)).ToArray();
        foreach (var (turn, tall, wide) in spikes)
        {
            // Moves to the crystal's foot and tilts there, so the shard can be plotted upright
            // around zero; the frame ends with each pass.
            using var at = p.At(turn * 1.2f, -26, turn);
            var shard = Poly(-wide, 0, -wide, -tall * 0.8f, 0, -tall * 1.1f, wide, -tall * 0.8f, wide, 0);
            p.Fill(shard, Down(gem.Lighter(0.45f).Exact, gem.Exact, gem.Darker(0.3f).Exact))
                .With(Poly(0, 0, 0, -tall * 1.1f, wide, -tall * 0.8f, wide, 0), gem.Darker(0.25f).Exact.Alpha(0.6f))
                .With(Poly(-wide * 0.7f, -tall * 0.2f, -wide * 0.7f, -tall * 0.75f, -wide * 0.35f, -tall * 0.85f, -wide * 0.35f, -tall * 0.25f), White.Exact.Alpha(0.55f));
        }

        p.Sparkle(-40, -140, 12);
        p.Sparkle(50, -110, 9);
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, -80, 170, gem.Exact, 0.35f);
        }
    }
}
