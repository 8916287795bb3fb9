/*
 * Paints a longship in two stages: hull, prow, stern and shields down to the waterline, then mast,
 * rigging, sail and pennant as a separate part. The local Rail function gives the height of the
 * ship's side at any x, and the shields hang from it. One stripe colour ties sail, pennant and the
 * dragon's crest together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dragon-prowed longship under her striped square sail, a row of painted shields along her side.</summary>
internal sealed class Longship(bool oars = false) : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stripe, wood) = (d.Pick(Red, Blue, Red.Darker(0.1f), Forest, Coral), Wood.Mix(Bark, d.Between(0.1f, 0.5f)));
        var shields = d.Shuffled(Red, Gold, Blue, Cream, Teal, Coral);
        // Oars are painted before the hull so that it hides their inboard ends.
        if (oars)
        {
            p.Stroke(Many(7, i => Line(-60 + i * 20, -44, -96 + i * 20, 8)), Bark.Lighter(0.1f), 3);
        }

        p.Fill("M-90-62Q0-30 92-62L84-34Q60-2 0 0Q-62-2-84-34Z", Down(wood.Lighter(0.15f), wood.Darker(0.3f)))
            .Lines("M-86-48Q0-18 88-48M-80-30Q0-6 80-30", wood.Darker(0.35f), 2.2f).Lines("M-88-58Q0-26 90-58", wood.Lighter(0.4f), 3).Shade(0.16f);
        p.Fill(Curve(84, -40, 104, -80, 108, -120).Limb(16, 12, 10), wood.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Curve(-82, -40, -102, -86, -98, -120, -80, -124, -76, -106).Limb(14, 11, 9, 7, 6), wood.Lighter(0.1f)).Shade(0.2f);
        // Set just beyond the end of the neck at 108, -120, so head and neck have to move
        // together.
        using (p.At(112, -132, -6, 1.1f))
        {
            p.Fill("M-10 10Q-16-12 2-16L28-10Q34-2 26 2L10 2L24 8Q14 14 2 12Z", wood.Lighter(0.15f)).With(Circle(4, -6, 3.4f), Ink).Shade(0.2f);
            p.Fill("M-8-14L-4-28L2-16L8-30L10-15Z", stripe);
            p.Fill("M12 4L26 6L20 9Z", Red);
        }

        // Cream discs one unit larger than the shields leave a thin rim round each.
        p.Fill(Many(8, i => Circle(-63 + i * 18, Rail(-63 + i * 18) + 9, 9.5f)), Cream);
        for (var i = 0; i < 8; i++)
        {
            var x = -63 + i * 18f;
            // Eight shields share six shuffled colours, so the index wraps and i = 6 repeats the
            // first.
            p.Fill(Circle(x, Rail(x) + 9, 8.5f), shields[i % shields.Length]).With(Box(x - 1.6f, Rail(x) - 1, 3.2f, 20), Cream.Alpha(0.8f)).Lines(Circle(x, Rail(x) + 9, 2.6f), Steel, 2.4f).Shade(0.2f);
        }

        p.Waterline(112);
        p.Part();
        p.Stroke("M0-40V-232M0-228L104-126M0-228L-94-122", Bark.Darker(0.1f), 2);
        p.Stroke("M0-40V-232", Bark, 6);
        p.Fill("M-70-206H70Q78-150 66-96Q0-82-66-96Q-78-150-70-206Z", Cream.Darker(0.03f))
            .With(Many(3, i => Box(-54 + i * 40, -210, 20, 130)), stripe).Lines("M-68-180Q0-168 68-180", Bark.Alpha(0.25f), 2).Shade(0.2f, 0.22f).Shine(0.06f, 0.3f);
        p.Stroke("M-74-206H74", Bark, 5);
        p.Fill("M0-232L30-240Q26-232 30-224L0-226Z", stripe);

        // A parabola lowest amidships: -32 at x = 0, about -46.5 at the outermost shields (x = -63
        // and 63), and -62 near x = 90, where the hull's tips are.
        static float Rail(float x) => -62 + 30 * (1 - x * x / 8200f);
    }
}
