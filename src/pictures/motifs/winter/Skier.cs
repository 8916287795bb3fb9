/*
 * Lays down the ski, then draws the skier above it, passing the poles in as a callback so that
 * they are painted from within the posture's drawing.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Skier : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Stroke("M-72-2H72Q90-4 94-18", p.Dice.Pick(Brights), 7);
        new Posture(new(-16, -58), 34, [30, -72, 52, -78], [10, -66, 34, -64]) { Legs = [[18, -42, 10, -13], [10, -38, -2, -13]], IsWrappedUp = true }
            .Draw(p, () => p.Stroke("M40-68L-62-18M-52-31l6 13", Slate, 3.5f));
    }
}
