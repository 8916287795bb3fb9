/*
 * Paints a dragonfly pointing straight up, inside a frame that turns the whole insect by a rolled
 * angle. Wings come first, then abdomen, thorax and eyes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dragonfly with its wings spread.</summary>
internal sealed class Skimmer : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (body, wing) = p.Dice.Pick((Blue, Azure), (Red, Pink), (Teal, Mint), (Plum, Violet), (Orange, Lemon));
        using var heading = p.At(0, 0, p.Dice.Between(5, 75));
        p.Both(() =>
        {
            foreach (var degrees in new[] { 16, -14 })
            {
                // Both wings of a side hang from the same root at 2, -30, which the thorax oval
                // later covers.
                using var root = p.At(2, -30, degrees);
                p.Fill("M0 0C30-16 98-22 102-4C102 16 40 20 0 0Z", Outward(wing.Lighter(0.7f), wing.Lighter(0.1f)))
                    .Lines("M0 0Q50-8 100-5M10 2Q50 6 88 8M30-12l4 24M52-16l4 30M74-16l3 28", body.Alpha(0.4f), 1.2f).With(Oval(88, -11, 8, 4), body);
            }
        });
        // Seven bands cross the abdomen every 13 units, from y = 2 to 80.
        p.Fill("M-8-20H8L5 90Q0 102-5 90Z", body).Lines(Many(7, i => Line(-9, i * 13 + 2, 9, i * 13 + 2)), Ink.Alpha(0.55f), 3).Round();
        p.Fill(Oval(0, -30, 12, 20), body).Model();
        p.Both(() => p.Fill(Circle(7, -54, 9), body.Darker(0.4f)).With(Circle(8, -57, 3), White));
    }
}
