/*
 * Draws a stem and four base leaves common to all the plants, then lets one roll choose the flower
 * head. The cases share the petal colour except case 1, which uses fixed colours.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A lobster claw, a bird of paradise, a bromeliad or a hibiscus.</summary>
internal sealed class JungleBloom : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, petal, green) = (p.Dice, p.Dice.Pick(Red, Coral, Pink, Orange, Gold, Violet.Lighter(0.15f)), p.Foliage());
        p.Stroke("M0 0V-110", green, 6);
        // Tips stand at x -60, -20, 20 and 60; i % 3 == 0 picks the two outer leaves, which stop
        // at -52 while the inner ones reach -92.
        p.Fill(Many(4, i => Leaf(0, 0, (i - 1.5f) * 40, i % 3 == 0 ? -52 : -92, 28, (1.5f - i) * 4)), Down(green.Lighter(0.25f), green.Darker(0.15f))).Shade(0.06f);
        switch (d.Count(0, 3))
        {
            case 0:
                // The claws climb 18 at a time on alternating sides and shrink from full size to
                // 0.6.
                for (var i = 0; i < 6; i++)
                {
                    using var claw = p.At(0, -70 - i * 18, scale: 1 - i * 0.08f, flip: i % 2 == 0);
                    p.Fill("M-4 4Q40 10 56-36Q26-20-4-22Z", petal).Lines("M56-36Q26-20-4-22", Lemon, 9).Shade();
                }

                break;
            case 1:
                p.Fill(Many(4, i => Leaf(4, -112, i * 24 - 34, -184 + Math.Abs(i - 1) * 9, 20)), Down(Gold, Orange)).Shade(0.06f);
                p.Fill(Leaf(4, -112, 60, -146, 14), Blue);
                p.Fill(Leaf(-10, -108, 76, -116, 22), Teal).With(Leaf(-10, -118, 76, -120, 12), Red);
                break;
            case 2:
                // Tiers go from the top down, each overlapping the one above; the lemon share
                // falls from 0.6 to 0, so the lowest leaves show the pure petal colour.
                for (var i = 0; i < 4; i++)
                {
                    p.Fill(Leaf(0, -112 + i * 20, 14 + i * 17, -168 + i * 25, 22).Mirrored(), petal.Mix(Lemon, 0.6f - i * 0.2f)).Shade(0.08f);
                }

                break;
            default:
                // Each petal turns about the origin before the whole flower moves to the stem's
                // top; moving first would swing the petals around the wrong point.
                p.Fill(Many(5, i => Puff(0, -27, 21, 26, 7, d).Turned(i * 72)).Moved(0, -116), Outward(petal.Darker(0.5f), petal, petal.Lighter(0.3f)));
                p.Fill(Curve(0, -116, 10, -132, 26, -142).Limb(5, 4, 10), Lemon);
                break;
        }
    }
}
