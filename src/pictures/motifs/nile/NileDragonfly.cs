/*
 * Paints four translucent wings in one fill, then the body, then the head, whose circle reaches
 * down to y -14 and so overlaps the body's top end at -20.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A scarlet dragonfly darting over the reeds on glassy wings.</summary>
internal sealed class NileDragonfly : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var body = p.Dice.Pick(Red, Coral, NileKit.Turquoise);
        p.Fill(Leaf(-10, 0, -90, -50, 18) | Leaf(-10, 0, -90, 40, 18) | Leaf(10, 0, 90, -50, 18) | Leaf(10, 0, 90, 40, 18), Azure.Lighter(0.4f).Alpha(0.7f));
        p.Fill(Box(-5, -20, 10, 120, 5), body).Round();
        p.Fill(Circle(0, -26, 12), body.Darker(0.2f)).Shade(0.2f);
    }
}
