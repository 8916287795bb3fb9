/*
 * Paints a cool box with a flask beside it, in two of the three colours from Paints.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CoolBox : Motif
{
    public override void Draw(Pen p)
    {
        var (box, flask, _) = p.Paints();
        p.Shadow(100);
        // The box covers this frame's lower half, leaving a handle.
        p.Stroke(Box(-60, -116, 84, 50, 12), Slate, 7);
        p.Fill(Box(-84, -92, 132, 93, 12), box).With(Box(-84, -92, 132, 24), Cream).With(Box(-28, -76, 20, 20, 4), Slate).Shade(0.12f);
        p.Fill(Box(54, -108, 36, 110, 9), flask).With(Box(54, -108, 36, 26), Steel).Lines("M54-60h36M54-46h36", Cream, 4).Round();
    }
}
