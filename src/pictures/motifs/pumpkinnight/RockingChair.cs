/*
 * Draws runners, frame and seat first, then the pumpkin, and last the blanket, which lies over
 * whatever it crosses. Wood and wool are picked once and shaded lighter or darker to tell the
 * pieces apart.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A porch rocking chair with a knitted blanket over its arm and a pumpkin on its seat.</summary>
internal sealed class RockingChair : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, wool) = (d.Pick(Wood, Cream.Mix(Wood, 0.3f), Forest.Lighter(0.1f), Brick.Mix(Wood, 0.5f)), d.Pick(Red, Teal, Gold, Violet));
        p.Shadow(110);
        p.Stroke("M-110-10Q0 20 110-10", wood.Darker(0.2f), 10);
        p.Stroke("M-70-4L-60-110M60-4L70-110M-80-110L-96-300M-40-110L-56-300", wood, 10);
        p.Stroke(Many(5, i => Line(-92 + i * 1, -280 + i * 40, -52 + i * 1, -280 + i * 40)), wood.Darker(0.1f), 8);
        p.Fill(Box(-84, -122, 170, 22, 6), wood.Lighter(0.1f)).Shade(0.3f);
        p.Stroke("M-66-190H70V-122", wood, 9);
        // -122 is the upper edge of the seat board, so the pumpkin's base rests on it.
        using (p.At(10, -122))
        {
            p.PumpkinBody(100, 70, d.Pick(NightTouches.Rinds), 5);
            p.PumpkinStalk(-66, 0.6f);
        }

        p.Fill("M40-200H96L100-60Q70-40 44-60Z", wool).Lines(Many(5, i => Line(40, -180 + i * 26, 100, -180 + i * 26)), wool.Lighter(0.3f), 4)
            .Lines(Many(3, i => Line(56 + i * 14, -200, 56 + i * 14, -56)), wool.Darker(0.2f), 2).Shade(0.2f);
        // The tassels follow the sagging hem: the outer ones start at -62, while the middle one
        // gets (2 - 0) * 4 and starts at -54.
        p.Fill(Many(5, i => Box(44 + i * 11, -62 + (2 - Math.Abs(i - 2)) * 4, 5, 20, 2)), wool.Darker(0.1f));
    }
}
