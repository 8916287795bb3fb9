/*
 * Draws the hull with its growth first, then broken timbers and weed in front of it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old rowboat sunk long ago, tilted on the bed and grown over with weed.</summary>
internal sealed class LakeSunkenRowboat : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Mixing in bark dulls the paint once, and the hull's plank lines derive from the result.
        var paint = d.Pick(Teal, Red, Blue).Mix(Bark, 0.45f);
        p.Shadow(130);
        p.Fill(Svg("M-140-70Q-60-50 120-70L140-80Q120-10 80 0H-100Q-130-20-140-70Z"), paint).Lines("M-130-50Q0-36 130-56M-110-24Q0-14 110-30", paint.Darker(0.25f), 3)
            .With(Many(10, _ => Circle(d.Between(-120, 110), d.Between(-60, -6), d.Between(4, 9))), Lime.Darker(0.2f).Alpha(0.7f)).Shade(0.2f);
        p.Stroke("M-60-62L-10-130M30-64L70-30", Wood.Mix(Bark, 0.5f), 6);
        // Five fronds root at y -60, 50 apart from x -100 to 100.
        p.Stroke(Many(5, i => Curve(-100 + i * 50, -60, -110 + i * 50, -110, -96 + i * 50, -150)), Green.Darker(0.1f), 5);
    }
}
