/*
 * Draws the ball, then the legs, then the body in a tilted frame so that it covers the leg joints.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dung beetle standing on its front legs to roll a ball bigger than itself.</summary>
internal sealed class WarmDungBeetle : Motif
{
    public override void Draw(Pen p)
    {
        var shell = p.Dice.Pick(Ink.Mix(Teal, 0.3f), Ink.Mix(Violet, 0.25f), Ink.Mix(Forest, 0.3f));
        p.Shadow(90);
        // The radius equals the centre's height, so the ball touches the ground. The remainder
        // wraps the last speck back to x 23.
        p.Fill(Circle(50, -56, 56), Bark.Mix(Wood, 0.3f)).With(Many(10, i => Circle(20 + i * 7 % 60, -90 + i * 9, 4)), Bark.Darker(0.2f)).Model();
        p.Stroke("M-40-14L-60 0M-20-14L-30 0M-30-30L-10-50M-50-34L-30-66", shell.Darker(0.2f), 4);
        using var body = p.At(-40, -36, 50);
        p.Fill(Oval(0, 0, 34, 22), shell).Lines("M-34 0H20", shell.Lighter(0.3f), 1.6f).Model();
        p.Fill(Oval(34, 0, 14, 14), shell.Darker(0.1f)).With(Svg("M44-10l10-4M44 10l10 4"), shell).Model();
    }
}
