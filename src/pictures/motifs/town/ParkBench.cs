/*
 * Paints iron legs and arms on both sides, then the wooden back and seat over them.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class ParkBench : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Wood, Teal, Red, Forest, Blue);
        p.Shadow(108);
        p.Both(() => p.Stroke("M72-104V-8M84-44Q78-20 90-3M72-72Q98-76 92-46", Ink, 7));
        // Slats 14 high at steps of 18 leave gaps of 4.
        p.Fill(Many(3, i => Box(-86, -106 + i * 18, 172, 14, 5)), Down(paint.Lighter(), paint));
        p.Fill(Poly(-84, -52, 84, -52, 96, -40, 96, -32, -96, -32, -96, -40).Rounded(3), paint.Lighter(0.2f)).Cast(Box(-100, -40, 200, 9), 0.35f);
    }
}
