/*
 * Piles five paddles from the bottom up, each overlapping those before it, then adds the fruit on
 * top. Positions are fixed, while the dice vary the green, the tint of each paddle and the spots.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A heap of flat round cactus paddles, spotted with spines and tipped with red fruit.</summary>
internal sealed class PaddleCactus : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = WestTouches.Cactus.Mix(d.Pick(Lime, Teal, WestTouches.Sage), d.Between(0.2f, 0.5f));
        p.Shadow(80);
        foreach (var (x, y, rx, ry, turn) in new[] { (-44f, -50f, 40f, 50f, -20f), (44f, -56f, 40f, 52f, 20f), (0f, -90f, 44f, 56f, 0f), (-30f, -150f, 30f, 38f, -26f), (36f, -150f, 28f, 36f, 30f) })
        {
            var pad = Oval(x, y, rx, ry).Turned(turn, x, y);
            // The spread of the spots follows the paddle's size: a radius of 40 passes 24 to Near.
            // Each paddle draws its own tint.
            p.Fill(pad, green.Lighter(d.Between(-0.05f, 0.1f))).With(Many(6, i => Circle(x + d.Near(0, rx * 0.6f), y + d.Near(0, ry * 0.6f), 2.5f)), Cream).Model();
        }

        // One pick colours all three fruits.
        p.Fill(Oval(-42, -192, 9, 12) | Oval(50, -188, 9, 12) | Oval(4, -150, 8, 11), d.Pick(Red, Plum, Coral)).Model();
    }
}
