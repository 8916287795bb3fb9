/*
 * Lays translucent wings down first, then the tapering body and the head, so the wing roots are
 * hidden beneath the solid colours.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A red dragonfly with glassy wings.</summary>
internal sealed class PaddyDragonfly : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var body = p.Dice.Pick(Red, Orange, Blue);
        p.Fill(Leaf(-10, -4, -90, -40, 12) | Leaf(-10, 4, -90, 40, 12) | Leaf(10, -4, 80, -46, 12) | Leaf(10, 4, 80, 46, 12), Azure.Lighter(0.5f).Alpha(0.62f));
        p.Fill(Line(0, -24, 0, 90).Limb(10, 8, 5), body).Shade(0.3f);
        p.Fill(Circle(0, -30, 10), body.Darker(0.2f)).With(Circle(-4, -34, 4) | Circle(4, -34, 4), Ink);
    }
}
