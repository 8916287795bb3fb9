/*
 * Paints the swan with its body resting on y 0, adds a raised wing if asked, and draws the
 * waterline last, over the finished bird.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A swan on the lake with a yellow bill, gliding or lifting its wings.</summary>
internal sealed class WhooperSwan(bool wings = false) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        p.Fill(Svg("M-80-20Q-90-60-60-60Q0-70 40-40Q50-10 0 0Q-60 4-80-20Z"), White).Shade(0.16f);
        if (wings)
        {
            p.Fill(Svg("M-40-50Q-80-120-100-150Q-40-130 10-56Z"), White).Lines(Many(4, i => Line(-60 - i * 8, -80 - i * 14, -10 - i * 6, -56)), Steel.Alpha(0.6f), 2).Shade(0.12f);
        }

        // The neck ends at 50, -140, between the bill's upper and lower corners, so the bill must
        // move with it.
        p.Fill(Curve(30, -44, 50, -90, 36, -130, 50, -140).Limb(18, 12, 12), White).Shade(0.1f);
        p.Fill(Svg("M50-146L78-136L52-130Z"), Gold).With(Svg("M50-146L60-143L56-132L52-130Z"), Ink);
        p.Eye(48, -140, 2.4f);
        p.Waterline(84);
    }
}
