/*
 * Draws bubbles, body, feet, then head and bill, all within one tilted frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A goosander diving after fish, a silver trail of bubbles behind it.</summary>
internal sealed class LakeGoosander : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        // The frame stays open until Draw ends, so the bubble trail tilts with the bird.
        using var dive = p.At(0, 0, 30);
        // Radii shrink from 5 to 2.6 towards the tail of the trail.
        p.Fill(Many(5, i => Circle(-90 - i * 16, -10 - i * 6, 5 - i * 0.6f)), White.Alpha(0.55f));
        p.Fill("M-70 0C-60-30 20-34 50-16C60-8 60 8 40 14C0 22-50 20-70 0Z", White).With(Svg("M-70 0C-60-26 0-32 30-24Q0-8-66 6Z"), Slate).Shade(0.16f);
        p.Fill(Svg("M-40 16L-60 36L-30 24ZM-20 18L-30 40L-6 22Z"), Orange);
        p.Fill(Circle(56, -12, 18), Forest.Darker(0.2f)).Shine(0.2f);
        p.Fill(Poly(70, -14, 100, -6, 70, -4), Red);
        p.Eye(60, -16, 2.4f);
    }
}
