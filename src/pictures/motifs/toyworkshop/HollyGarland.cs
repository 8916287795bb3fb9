/*
 * Mirrors one loop into two by multiplying its x values by side, then covers their meeting point
 * with a bow, knot and bell. The bow colour is picked before the loop, so the end ribbons match
 * the middle.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A swag of fir and holly hung across a wall in two loops, with red bows and a bell where they meet.</summary>
internal sealed class HollyGarland : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bow = d.Pick(Red, Red, Gold);
        foreach (var side in new[] { -1, 1 })
        {
            var spine = Curve(0, 0, side * 60, 50, side * 130, 66, side * 200, 46, side * 250, 0);
            // Turning every other leaf by 180 makes the fir stick out on both sides of the spine.
            p.Fill(spine.Studded(28, i => Leaf(0, 0, d.Near(0, 6) + 22, -18, 11).Turned(i % 2 * 180)), WorkshopTouches.Pine).With(spine.Thick(10), WorkshopTouches.Pine.Darker(0.2f)).Shade(0.3f);
            for (var i = 0; i < 5; i++)
            {
                // The i + 1 passes over the first station, where the bow will sit.
                var at = spine.Stations(7)[i + 1];
                p.Fill(Circle(at.X, at.Y + 14, 7), i % 2 == 0 ? Gold : Berry()).Model();
            }

            p.HollySprig(side * 250, -4, 1.3f);
            p.Fill(Leaf(side * 250, 0, side * 262, 44, 8), bow);
        }

        p.Both(() => p.Fill(Leaf(0, 0, 38, -22, 16), bow).Shade(0.2f));
        p.Both(() => p.Fill(Leaf(0, 4, 18, 52, 9, 3), bow.Darker(0.1f)));
        p.Fill(Circle(0, 0, 10), bow.Darker(0.2f));
        p.Jingle(0, 30, 14);

        static Colour Berry() => WorkshopTouches.Berry;
    }
}
