/*
 * Draws a roofed well with its crank and bucket, putting the stone wall in after the posts so that
 * it hides their feet, and the roof last over their tops.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class WishingWell : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(66);
        p.Stroke("M-44-50V-130M44-50V-130M-44-106H60v16h10M0-106V-88", Bark, 6);
        p.Fill(Poly(-13, -90, 13, -90, 10, -68, -10, -68), Wood).Round();
        p.Ashlar(Box(-54, -56, 108, 57, 6), Slate.Lighter(0.25f)).With(Box(-56, -56, 112, 9), Steel).Round();
        p.Fill(Poly(-68, -120, -42, -164, 42, -164, 68, -120).Rounded(4), p.Dice.Pick(Coral, Teal, Blue)).Cast(Many(3, i => Box(-70, -152 + i * 12, 140, 2.4f))).Round();
    }
}
