/*
 * Draws a capsule under one random turn, its base oval first so that the hull covers the upper
 * half.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SpaceCapsule : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var paint = p.Paints().First;
        using var tumble = p.At(0, 0, p.Dice.Near(0, 50));
        p.Fill(Oval(0, 56, 82, 22), Orange).Shade();
        p.Fill(Box(-22, -88, 44, 30, 6), Steel).Round();
        // The bands reach x 90 on either side, past the hull's widest 84.
        p.Fill(Poly(-32, -64, 32, -64, 84, 56, -84, 56).Rounded(6), White).With(Box(-90, 26, 180, 32) | Box(-90, -66, 180, 16), paint).Round();
        p.Window(Circle(0, -8, 21), Gold);
    }
}
