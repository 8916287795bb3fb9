/*
 * Stacks the post with its coloured scale, the bell, the base and the mallet leaning beside it,
 * then runs bulbs up both edges.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The test of strength, with its bell and mallet.</summary>
internal sealed class HighStriker : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Blue, Plum, Teal);
        p.Shadow(42);
        p.Fill(Box(-16, -176, 32, 170), paint).With(Box(-11, -170, 22, 154), Down(Red, Orange, Lemon, Green)).Lines(Many(9, i => Line(-10, -30 - i * 16, 10, -30 - i * 16)), Cream, 1.6f).With(Box(-6, -84, 12, 10, 3), Ink);
        p.Fill(Star(0, -186, 30, 22, 12), paint).With(Circle(0, -186, 16), Gold).With(Circle(0, -186, 4), Bark).Model();
        p.Fill(Box(-32, -15, 64, 16, 4), Red).Shade();
        p.Stroke("M18-66L40-12", Straw, 4);
        p.Fill(Box(27, -20, 28, 17, 4).Turned(-20, 41, -12), Bark).Shine();
        // Even i is the left edge and odd i the right, at -13.5 and 13.5; the pairs climb by 18,
        // from -26 to -152.
        p.LightBulbs(16, 1.8f, i => [i % 2 * 27 - 13.5f, -26 - i / 2 * 18]);
    }
}
