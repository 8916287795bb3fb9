/*
 * Draws the fish level with its head to the right, and lets one turn of the frame tip it upwards.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A silver salmon arched in mid-leap, flicking spray from its tail.</summary>
internal sealed class LeapingSalmon : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        using var _ = p.At(0, 0, -30);
        // The dark back reuses the upper edge of the body's curve, so the two must change
        // together.
        p.Fill(Svg("M-90 10Q-40-40 40-30Q80-24 96-4Q80 14 40 18Q-30 24-90 10Z") | Svg("M-86 10L-120-20L-112 14L-126 40Z"), Steel.Lighter(0.2f))
            .With(Svg("M-90 10Q-40-40 40-30Q80-24 96-4Q40-10-20 0Q-60 6-90 10Z"), Slate.Mix(Navy, 0.3f)).With(Many(8, i => Circle(-50 + i * 14, -14 + i % 2 * 4, 2.5f)), Ink.Alpha(0.7f))
            .With(Oval(10, 8, 40, 6), Pink.Alpha(0.6f)).Shade(0.2f).Shine(0.2f);
        p.Fill(Leaf(0, -30, -20, -52, 10) | Leaf(10, 16, -4, 36, 8), Slate);
        p.Eye(70, -8, 3.4f);
        using (p.Finale(Movement.Twinkle))
        {
            // The drops shrink from 4 to 2 as i goes from 0 to 5.
            p.Fill(Many(6, i => Circle(-130 + i * 12, 30 + i % 3 * 14, 4 - i * 0.4f)), White.Alpha(0.55f));
        }
    }
}
