/*
 * Draws the wreath around one ring of radius 80 centred 100 below the nail: first its shadow, then
 * the fir, sprigs, cones and bow. The leaves and the shadow are made from that ring, while the
 * sprigs and cones repeat its centre in their own figures.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fat wreath of fir, holly and cones with a red bow, hung from a nail at the origin.</summary>
internal sealed class DoorWreath : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var ring = Circle(0, 100, 80);
        p.Stroke("M0 0V30", Gold, 3);
        p.Fill(ring.Thick(46).Moved(6, 8), p.Palette.Shadow.Exact.Alpha(0.2f));
        p.Fill(ring.Thick(46), WorkshopTouches.Pine.Darker(0.1f))
            .With(ring.Studded(34, i => Leaf(0, 0, 24, -10 + i % 3 * 8, 9).Turned(i % 2 * 180 - 20)), WorkshopTouches.Pine.Lighter(0.25f)).Shade(0.2f);
        for (var i = 0; i < 6; i++)
        {
            // Sprigs fall at 30, 90, 150 degrees and so on.
            var at = Polar(0, 100, 80, i * 60 + 30);
            p.HollySprig(at[0], at[1], 1.1f);
        }

        foreach (var angle in new[] { 90f, 270f })
        {
            // Adding 30 puts the cones at 120 and 300 degrees, midway between two sprigs.
            var at = Polar(0, 100, 84, angle + 30);
            p.Fill(Oval(at[0], at[1], 10, 15), Bark).With(Many(6, k => Leaf(-7 + k % 2 * 14, at[1] - 8 + k / 2 * 7 - at[1], 0, -4 + k / 2 * 7, 3).Moved(at[0], at[1])), Wood).Model();
        }

        var bow = d.Pick(Red, Red, Gold);
        p.Both(() => p.Fill(Leaf(0, 176, 40, 156, 18), bow).Shade(0.2f));
        p.Both(() => p.Fill(Leaf(0, 180, 22, 236, 10, 3), bow.Darker(0.1f)));
        // The knot comes last to cover where the loops and tails meet.
        p.Fill(Circle(0, 178, 11), bow.Darker(0.2f));
    }
}
