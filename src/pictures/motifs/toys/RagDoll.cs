/*
 * Draws a doll facing the viewer: arms, dress, then legs and hair bunches as mirrored pairs, and
 * the head last so that it overlaps the bunches and their bows.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class RagDoll : Motif
{
    public override void Draw(Pen p)
    {
        var (dress, hair) = (p.Dice.Pick(Brights), p.Dice.Pick(Orange, Bark, Gold, Ink));
        var skin = p.Dice.Pick(Peach, Wood, Peach.Lighter());
        p.Shadow(66);
        p.Both(() => p.Stroke("M16-88L50-54", skin, 14));
        p.Fill("M-18-98H18L52-14Q0 4-52-14Z", dress).Glazed(p.Dice, -44).Shade();
        p.Both(() =>
        {
            p.Stroke("M20-14L50-10", Cream, 17).Lines("M26-24V0M38-24V0", Red, 5);
            p.Fill(Oval(58, -16, 11, 17), Ink);
            // Three shrinking circles make a tapering bunch: radius 11 at (38, -122), 10 at (43,
            // -107) and 9 at (48, -92).
            p.Fill(Many(3, i => Circle(38 + i * 5, -122 + i * 15, 11 - i)), hair);
            p.Fill(Star(38, -132, 12, 5, 4), dress);
        });
        p.Fill(Circle(0, -128, 35), skin).With("M-38-126Q-8-130 0-150Q8-130 38-126V-170H-38Z", hair).With(Circle(-12, -124, 3.6f) | Circle(12, -124, 3.6f), Ink).With(Circle(-21, -113, 6) | Circle(21, -113, 6), Coral.Alpha(0.6f)).Lines("M-7-109Q0-102 7-109", Red, 2.4f).Shade(0.08f);
    }
}
