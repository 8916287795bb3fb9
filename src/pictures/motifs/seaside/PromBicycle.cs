/*
 * Draws two identical spoked wheels, then lays the frame, saddle and basket over them, with only
 * the frame colour left to the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A delivery bicycle leant on its stand, with a wicker basket on the front.</summary>
internal sealed class PromBicycle : Motif
{
    public override void Draw(Pen p)
    {
        var frame = p.Dice.Pick(Red, Green, Navy, Teal);
        p.Shadow(90);
        foreach (var x in new[] { -70f, 70f })
        {
            p.Stroke(Circle(x, -50, 46), Ink, 7);
            // Eight spokes stand 45 degrees apart and stop 2 short of the rim's radius of 46; i =
            // 2 ends at about (x, -6).
            p.Stroke(Many(8, i => Line(x, -50, x + 44 * MathF.Cos(i * MathF.PI / 4), -50 + 44 * MathF.Sin(i * MathF.PI / 4))), Steel, 1.5f);
        }

        p.Stroke("M-70-50L-16-50L40-110L-30-110ZM-16-50L-40-126M70-50L50-140L30-150", frame, 8);
        p.Fill(Box(-60, -136, 44, 10, 5), Ink);
        p.Fill(Box(46, -140, 80, 50, 6), Straw).Lines(Many(4, i => Line(46, -130 + i * 11, 126, -130 + i * 11)), Wood, 2).Round();
    }
}
