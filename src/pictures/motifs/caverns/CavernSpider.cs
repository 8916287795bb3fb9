/*
 * Paints a spider hanging from a thread, with the origin at the middle of its body instead of on
 * the ground.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round, friendly cave spider let down on its thread.</summary>
internal sealed class CavernSpider : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var body = d.Pick(Violet.Darker(0.2f), Teal.Darker(0.2f), Brick.Darker(0.1f));
        p.Stroke(Line(0, -200, 0, -40), White.Alpha(0.7f), 2);
        // Only the right-hand legs are described, and Both supplies the other side, making eight.
        // The body follows and covers their roots.
        p.Both(() => p.Stroke(Many(4, i => Curve(10, -10 + i * 6, 50, -40 + i * 16, 70, 10 + i * 16)), body.Darker(0.3f), 6));
        p.Fill(Oval(0, 0, 36, 40), body).With(Many(3, i => Circle(-12 + i * 12, -14, 5)), Gold).Model();
        p.Eye(-10, 20, 6);
        p.Eye(10, 20, 6);
    }
}
