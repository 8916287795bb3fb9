/*
 * Draws the side arms, then both lenses, then rims and bridge, so that the frame covers the edges
 * beneath.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Spectacles : Motif
{
    public override void Draw(Pen p)
    {
        var rim = p.Dice.Pick(Red, Bark, Navy);
        p.Shadow(90);
        p.Stroke("M-84-40L-30-76Q-14-80-8-62M84-40L40-80Q24-84 16-68", rim.Darker(), 6);
        p.Both(() => p.Fill(Circle(48, -34, 32), Azure.Lighter(0.25f)).Lines("M32-32L52-52", White, 5));
        // Radius 33 against the lens's 32 centres the stroke on its edge.
        p.Both(() => p.Stroke(Circle(48, -34, 33), rim, 9));
        p.Stroke("M-15-42Q0-54 15-42", rim, 7);
    }
}
