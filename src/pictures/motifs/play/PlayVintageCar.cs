/*
 * Builds the car from body to fittings, then draws both wheels in a loop so they stand in front of
 * the bodywork. The wheels are the same apart from their x, and their centre height equals their
 * radius of 70, which rests them on y = 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An open motor car of the earliest kind, high on spoked wheels, with a buttoned seat, brass lamps and a horn.</summary>
internal sealed class PlayVintageCar : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, seat) = (d.Pick(Red, Forest, Navy, Teal), d.Pick(Bark, Ink.Lighter(0.2f)));
        p.Shadow(200);
        p.Fill(Svg("M-200-150L-200-90L180-90L200-130L120-140L80-180L-110-190Z").Rounded(12), paint).With(Box(-200, -120, 400, 8), Exhibits.Brass).Shade(0.2f).Shine(0.1f);
        p.Fill(Svg("M-190-190C-190-260-120-260-110-190Z") | Box(-196, -200, 96, 20, 8), seat).With(Many(3, i => Circle(-170 + i * 26, -220, 5)), seat.Lighter(0.3f)).Shade(0.2f);
        // Four slats 12 apart run from -182 to -141, inside a panel that ends at -136.
        p.Fill(Box(120, -190, 70, 54, 8), paint.Darker(0.15f)).With(Many(4, i => Box(128, -182 + i * 12, 54, 5)), Steel).Shade(0.2f);
        p.Stroke(Line(40, -180, 10, -250), Ink, 8);
        p.Fill(Circle(10, -256, 24) - Circle(10, -256, 16), Ink);
        // The lemon glass sits 6 to the right of the brass, leaving a thicker rim on the side
        // towards the car.
        p.Fill(Circle(206, -166, 20), Exhibits.Brass).With(Circle(212, -166, 12), Lemon).Model();
        p.Fill(Svg("M80-140L130-200L160-196L110-140Z"), Exhibits.Brass).Shade(0.2f);
        foreach (var x in new[] { -130f, 130f })
        {
            // Polar gives the outer point, which is spread after the hub to make one line; twelve
            // steps of 30 degrees close the circle. Spokes are 60 long and the tyre's inner radius
            // is 58, so the tyre, drawn next, hides their ends.
            p.Stroke(Many(12, i => Line([x, -70, .. Polar(x, -70, 60, i * 30)])), Cream.Darker(0.15f), 5);
            p.Fill(Circle(x, -70, 70) - Circle(x, -70, 58), Ink).Shine(0.15f);
            // Comes last to cover the point where the spokes meet.
            p.Fill(Circle(x, -70, 14), Exhibits.Brass).Model();
        }
    }
}
