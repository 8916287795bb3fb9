/*
 * Draws a banded ball with a varying turn.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class RubberBall : Motif
{
    public override void Draw(Pen p)
    {
        var (first, second, _) = p.Paints();
        p.Shadow(60);
        // The frame's origin is the ball's centre, one radius above the ground, so turning leaves
        // it resting there.
        using var turn = p.At(0, -70, p.Dice.Near(0, 40));
        p.Fill(Circle(0, 0, 70), first).With(Box(-70, -30, 140, 60), Cream).With(Box(-70, -23, 140, 46), second).With(Many(3, i => Star(i * 46 - 46, 1, 17, 8)), Cream).Model();
    }
}
