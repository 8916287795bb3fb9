/*
 * Paints a shadow and then opens a frame turned by roughly 14, so that handle, bristles and tie
 * lean together about the foot at the origin while the shadow stays flat on the ground.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A besom broom left leaning, bristles down.</summary>
internal sealed class Broomstick : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var tie = d.Pick(Red, Violet, Teal, Orange);
        p.Shadow(50);
        using var lean = p.At(0, 0, d.Near(14, 4));
        p.Fill("M-4-96L-2-300Q0-306 4-300L6-96Z", Bark.Lighter(0.1f)).Round();
        p.Fill("M-10-100Q-40-40-44 0H46Q40-40 12-100Z", NightTouches.Straw.Mix(Wood, 0.2f))
            .Lines(Many(11, i => Line(-6 + i * 1.2f, -96, -40 + i * 8, 0)), Wood.Darker(0.1f), 2).Shade(0.16f);
        p.Fill(Box(-13, -104, 26, 14, 4) | Box(-20, -76, 40, 9, 4), tie).Shade(0.3f);
    }
}
