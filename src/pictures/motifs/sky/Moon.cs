/*
 * Draws a faint halo, then a full or crescent moon by chance.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Moon : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var pale = ((Colour)0xFFF3B8).Exact;
        p.Fill(Circle(0, 0, 128), pale.Alpha(0.08f));
        // Subtracting a smaller circle, offset up and right, leaves a crescent open to that side.
        p.Fill(p.Dice.Chance() ? Circle(0, 0, 100) : Circle(0, 0, 100) - Circle(48, -26, 86), pale)
            .With(Circle(-52, -14, 19) | Circle(-18, 58, 13) | Circle(34, -38, 24) | Circle(46, 34, 11) | Circle(-62, 36, 8), Straw.Exact.Alpha(0.4f));
    }
}
