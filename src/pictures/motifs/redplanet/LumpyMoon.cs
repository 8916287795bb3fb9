/*
 * Draws either of two moons, with the flag choosing both the rock's tint and its outline.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>One of the two little moons: a lumpy, cratered potato of rock.</summary>
internal sealed class LumpyMoon(bool smaller = false) : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rock = (smaller ? (Colour)0xD8C2B0 : (Colour)0xC9A890).Exact;
        var body = smaller
            ? Blob(-70, -10, -40, -60, 20, -66, 72, -30, 66, 30, 10, 56, -50, 44)
            : Blob(-100, 0, -70, -46, -10, -52, 50, -60, 100, -20, 90, 30, 30, 50, -40, 42);
        // Three craters shift sideways with the dice and the fourth stays put. Both outlines share
        // them, so a new crater must also fit the smaller moon, whose points reach only 72 to the
        // right.
        p.Fill(body.Moved(0, 0), rock)
            .With(Circle(d.Near(-30, 8), -10, 16) | Circle(d.Near(30, 8), 12, 11) | Circle(d.Near(-2, 10), -34, 8) | Circle(50, -20, 7), rock.Darker(0.25f))
            .With(body.Moved(-18, -14) - body, rock.Darker(0.2f)).Shade(0.3f, 0.3f).Shine(0.08f, 0.4f);
    }
}
