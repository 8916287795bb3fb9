/*
 * Draws two poles, a rope between their tops and eleven flags along it, the flags last so that
 * they cover the rope.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A string of little blue and white flags, sagging between two poles, for the feast day.</summary>
internal sealed class AegeanBunting : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (first, second) = d.Pick((IslandTouches.Cobalt, White), (Red, Gold), (IslandTouches.Aegean, IslandTouches.Lemon));
        p.Stroke("M-200 0V-220M200 0V-220", Wood.Darker(0.2f), 9);
        p.Fill(Circle(-200, -224, 9) | Circle(200, -224, 9), Gold).Model();
        // The backbone places the flags and the curve below draws the rope, so both need the same
        // points, or the flags leave the rope.
        var rope = new Backbone(-200, -210, -100, -160, 0, -146, 100, -160, 200, -210);
        p.Stroke(Curve(-200, -210, -100, -160, 0, -146, 100, -160, 200, -210), Bark, 2.4f);
        // Twelfths from 1 to 11 keep flags off the poles.
        for (var i = 1; i < 12; i++)
        {
            p.Fill(rope.Carry(Poly(-14, 0, 14, 0, 0, 40), i / 12f).Transformed(SKMatrix.Identity), i % 2 == 0 ? first : second).Shade(0.2f, 0.16f);
        }
    }
}
