/*
 * Draws both blades, then the skater, with the back leg in one of two poses.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class IceSkater : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        float[] trailing = p.Dice.Chance() ? [-34, -56, -66, -62] : [-20, -40, -46, -22];
        p.Shadow(46);
        p.Stroke("M-2-2H28l5-4", Slate, 3);
        // The back blade follows the trailing foot: a foot at -46, -22 puts it from -57 to -24 at
        // height -10.
        p.Stroke(Line(trailing[2] - 11, trailing[3] + 12, trailing[2] + 22, trailing[3] + 12), Slate, 3);
        new Posture(new(0, -68), p.Dice.Between(8, 30), [38, -106, 60, -116], [-14, -100, -38, -106]) { Legs = [trailing, [12, -42, 8, -14]], IsWrappedUp = true }.Draw(p);
    }
}
