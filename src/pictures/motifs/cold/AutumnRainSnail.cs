/*
 * Paints the toadstool first, then the snail's body and its shell over it, so the snail appears on
 * the near side of the stalk.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big garden snail out in the rain, climbing a toadstool stalk.</summary>
internal sealed class AutumnRainSnail : Motif
{
    public override void Draw(Pen p)
    {
        var cap = p.Dice.Pick(Red, Orange, Brick);
        p.Shadow(70);
        p.Fill(Box(-14, -130, 28, 130, 10), Cream.Mix(Straw, 0.3f)).Round();
        p.Fill(Svg("M-80-120Q-70-200 0-200Q70-200 80-120Q0-108-80-120Z"), cap).With(Many(5, i => Circle(-50 + i * 25, -160 - i % 2 * 16, 9)), White).Model();
        p.Fill(Svg("M10-20Q20-90 30-100L40-94Q34-60 26-20Z"), Wood.Lighter(0.2f));
        // The rings have radii 22, 15 and 8 and sit 2 units off centre, which keeps the spiral
        // inside the shell's radius of 30.
        p.Fill(Circle(20, -60, 30), Bark.Lighter(0.2f)).Lines(Many(3, i => Circle(22, -60, 22 - i * 7)), Straw, 3).Model();
        p.Stroke("M32-100L38-118M40-96L50-112", Wood, 3);
        p.Fill(Circle(38, -120, 4) | Circle(51, -114, 4), Ink);
    }
}
