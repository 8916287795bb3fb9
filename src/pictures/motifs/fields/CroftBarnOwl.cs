/*
 * Draws the owl as stacked shapes: back, pale breast, face, then eyes, beak and feet. The breast
 * hides the middle of the back and the face covers the top of both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A barn owl perched upright, its heart-shaped white face turned to look at you.</summary>
internal sealed class CroftBarnOwl : Motif
{
    public override void Draw(Pen p)
    {
        var back = p.Dice.Pick(Gold.Mix(Wood, 0.5f), Wood, Straw.Mix(Wood, 0.55f));
        p.Fill("M-40-20C-60-80-40-150 0-160C40-150 60-80 40-20L20 0H-20Z", back).With(Many(10, i => Circle(-30 + i % 5 * 15, -110 + i / 5 * 30, 3)), White.Alpha(0.8f)).Shade(0.14f);
        // The flecks form two rows of three; i = 4 falls at (0, -42).
        p.Fill("M-24-30C-30-70-20-100 0-104C20-100 30-70 24-30Q0-10-24-30Z", White).With(Many(6, i => Circle(-12 + i % 3 * 12, -60 + i / 3 * 18, 2)), Bark.Alpha(0.6f));
        // The rim repeats the face's curves in the back colour, so change both paths together.
        p.Fill("M0-148C-30-190-60-170-50-140C-48-116-20-104 0-110C20-104 48-116 50-140C60-170 30-190 0-148Z", White).Lines("M0-150C-30-190-60-170-50-140C-48-116-20-104 0-110C20-104 48-116 50-140C60-170 30-190 0-148Z", back, 5);
        p.Eye(-18, -144, 7);
        p.Eye(18, -144, 7);
        p.Fill("M-5-132L5-132L0-118Z", Peach.Darker(0.2f));
        p.Stroke("M-12 0V10M12 0V10", Slate, 5);
    }
}
