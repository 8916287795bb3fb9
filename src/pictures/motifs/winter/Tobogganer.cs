/*
 * Paints runners, deck and rider in that order, so the struts' tops disappear behind the deck and
 * the rider sits in front.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Tobogganer : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        p.Shadow(76);
        p.Stroke("M-62-2H54Q84-6 70-34M-40-2V-24M30-2V-24", Red, 6);
        p.Fill(Box(-60, -32, 124, 11, 4), Wood).Shine();
        new Posture(new(-22, -42), -10, [-2, -96, 16, -120], [-8, -64, 16, -66]) { Legs = [[18, -60, 50, -48], [14, -56, 42, -40]], IsWrappedUp = true }.Draw(p);
    }
}
