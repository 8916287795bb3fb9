/*
 * Draws the dragonfly along the x axis, head to the right, with the wings first so that the body
 * covers their roots.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dragonfly as long as a crow, on four glassy wings.</summary>
internal sealed class Meganeura : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (body, wing) = (p.Dice.Pick(Teal, Violet, Coral, Lime.Darker(0.2f)), p.Dice.Pick(Azure, Mint, Lemon));
        using var tilt = p.At(0, 0, p.Dice.Near(0, 12));
        // The signs of y and turn agree: for (22, -6, -62) the tip lies 96 above the root and the
        // wing turns by about -10.
        foreach (var (x, y, turn) in new[] { (22, -6, -62), (22, 6, 62), (6, -4, -76), (6, 4, 76) })
        {
            // The vein takes the same turn as its wing and stops 6 short of the tip.
            p.Fill(Leaf(x, y, x + 10, y + Math.Sign(y) * 96, 24).Turned(turn / 6f, x, y), wing.Lighter(0.4f).Alpha(0.85f))
                .Lines(Line(x, y, x + 10, y + Math.Sign(y) * 90).Turned(turn / 6f, x, y), wing.Darker(0.35f), 1.6f);
        }

        p.Fill(Leaf(-100, 0, 20, 0, 8) | Oval(20, 0, 12, 9) | Circle(38, 0, 10), Down(body.Lighter(0.3f), body))
            .With(Many(7, i => Box(-86 + i * 13, -8, 3, 16)), body.Darker(0.35f)).Round();
        p.Fill(Circle(42, -6, 6) | Circle(42, 6, 6), Ink.Lighter(0.2f)).Shine(0.2f);
    }
}
