/*
 * Draws a giraffe on a wheeled board, with horns and tail first, then the spotted body, the board
 * over its feet, and the wheels.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PullGiraffe : Motif
{
    public override void Draw(Pen p)
    {
        var wheel = p.Dice.Pick(Red, Teal, Blue);
        p.Shadow(56);
        p.Stroke("M22-182L19-202M32-182L33-202M-44-80L-56-56", Bark, 5);
        // The neck spots drop by 20 and stagger sideways, from (25, -148) to (22, -128), then (27,
        // -108) and (24, -88).
        p.Fill("M-46-72Q-44-94 6-92L16-176Q24-194 42-184L64-170Q66-154 38-158L36-20H22L18-54H-28L-32-20H-46Z", Gold)
            .With(Many(4, i => Circle(25 - i % 2 * 4 + i, -148 + i * 20, 6)), Brick).With(Many(3, i => Circle(i * 19 - 34, -72 - i % 2 * 7, 7)), Brick).Shade(0.08f);
        p.Eye(38, -174, 3.4f);
        p.Fill(Box(-56, -24, 102, 11, 5), wheel.Lighter());
        p.ToyWheel(-36, 13, wheel);
        p.ToyWheel(28, 13, wheel);
    }
}
