/*
 * Draws the thrower, then a snowball just above the hand that ends at 44, -116.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Snowballer : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(44);
        new Posture(new(0, -58), 2, [26, -96, 44, -116], [-28, -94, -42, -116]) { Legs = [[14, -34, 16, -9], [-8, -34, -16, -9]], IsWrappedUp = true }.Draw(p);
        p.Fill(Circle(48, -131, 12), White).Shade();
    }
}
