/*
 * Mirrors half a case into a bell shape, covers its lower edge with a brass foot and adds the dial
 * last.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class MantelClock : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(96);
        p.Fill(Svg("M-1-122C60-122 50-40 94-32V-8H-1Z").Mirrored(), p.Dice.Pick(Bark, Brick, Navy)).Model();
        p.Fill(Box(-100, -12, 200, 13, 4), HomeDetails.Brass).Round();
        p.Dial(0, -68, 37);
    }
}
