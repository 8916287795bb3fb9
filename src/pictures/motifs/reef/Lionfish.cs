/*
 * Draws the lionfish in layers, with the tall spines, the tail and the spread side fins laid down
 * before the striped body. The eye and the small face fins go on last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A striped fish behind a fan of frilled, venomous fins.</summary>
internal sealed class Lionfish : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, stripe) = d.Pick<(Colour, Colour)>((0xE8604C, Cream), (0xC2483E, 0xFFF0DC), (0xB85A8A, Cream), (0xE08A3C, White));
        p.Fill(Many(13, i => Leaf(-10, -4, 0, 0, 0, 0).Moved(0, 0) | Line(-10 + i * 6, -24, -30 + i * 8, -100 + Math.Abs(i - 4) * 5).Thick(3.6f)), skin.Darker(0.1f));
        // These dots repeat the formula for the spine tips above, so the two must change together:
        // i = 4 gives the highest tip, (2, -100), and i = 12 the lowest, (66, -60).
        p.Fill(Many(13, i => Circle(-30 + i * 8, -100 + Math.Abs(i - 4) * 5, 3)), stripe);
        p.Fill("M-56 0L-90-26Q-96 0-90 26Z", stripe.Mix(skin, 0.3f).Alpha(0.9f)).Lines("M-60 0L-88-16M-60 0H-92M-60 0L-88 16", skin, 2);
        foreach (var (i, angle) in new[] { 100f, 120f, 140f, 160f, 180f, 200f }.Index())
        {
            // The leaf is 96 long and turns about its root at (0, 10) before it moves, so the root
            // lands on (-6, 16), where the 90-long rib below begins.
            var fan = Leaf(0, 10, 0, 10 - 96, 18, 0).Turned(angle + 180, 0, 10).Moved(-6, 6);
            p.Fill(fan, i % 2 == 0 ? skin.Lighter(0.1f) : stripe.Mix(skin, 0.2f)).Lines(Line(-6, 16, Polar(-6, 16, 90, angle + 180)[0], Polar(-6, 16, 90, angle + 180)[1]), skin.Darker(0.3f), 2);
        }

        var body = Svg("M-62 0C-60-24-20-34 20-32C50-30 70-18 76-2C70 16 50 26 20 28C-20 30-60 20-62 0Z");
        p.Fill(body, skin).With(Many(7, i => Leaf(-46 + i * 17, -40, -50 + i * 17, 40, 5, 2)), stripe).Shade(0.16f).Shine(0.05f);
        p.Fill(Leaf(60, -14, 84, -32, 4) | Leaf(64, 8, 82, 20, 3), stripe);
        p.RoundEye(52, -8, 7);
    }
}
