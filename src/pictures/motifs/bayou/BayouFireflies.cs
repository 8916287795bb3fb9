/*
 * Paints seven scattered beetles, then returns to the same spots in a twinkling finale to light
 * their tails.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A drift of fireflies over the grass: dark little beetles whose tails glow gold in the finished picture.</summary>
internal sealed class BayouFireflies : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // ToArray fixes the random spots; a lazy query would roll new ones for the second loop,
        // and the glows would miss the beetles.
        var spots = Enumerable.Range(0, 7).Select(i => (X: d.Between(-90, 90), Y: d.Between(-80, 80), S: d.Between(0.7f, 1.3f))).ToArray();
        foreach (var (x, y, s) in spots)
        {
            using var bug = p.At(x, y, d.Near(0, 30), s);
            p.Fill(Leaf(-6, -2, -20, -14, 6) | Leaf(-4, 2, -18, 12, 6), Azure.Lighter(0.6f).Alpha(0.7f));
            p.Fill(Oval(0, 0, 12, 7), Ink.Lighter(0.15f)).With(Circle(10, 0, 5), Coral);
            p.Fill(Oval(-12, 0, 8, 6), Lemon.Mix(Lime, 0.3f));
        }

        using (p.Finale(Movement.Twinkle))
        {
            foreach (var (x, y, s) in spots)
            {
                // No scaled origin is active here, so offset and radius are multiplied by s
                // directly: at 1.3 they are 13 and 44.2.
                p.Glow(x - 10 * s, y, 34 * s, Lamplight, 0.75f);
                p.Fill(Circle(x - 10 * s, y, 6 * s), ((Colour)0xF6FF9A).Exact);
            }
        }
    }
}
