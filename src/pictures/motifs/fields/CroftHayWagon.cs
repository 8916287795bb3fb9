/*
 * Draws the load first, then the wagon's side, wheels and trailing hay over it. The fork is
 * stroked before the side, which hides the lower end of its handle.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A high-sided farm wagon heaped with loose hay, its shafts down and a pitchfork stuck in the top.</summary>
internal sealed class CroftHayWagon : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, hay) = (d.Pick(Blue, Red, Green, Teal, Orange), Straw.Mix(Gold, d.Between(0.2f, 0.5f)));
        p.Shadow(200);
        p.Stroke("M160-70L250-10", Wood.Darker(0.2f), 10);
        p.Stroke("M150-60L250 0", Wood.Darker(0.1f), 10);
        // Math.Abs(i - 8) makes the strands highest at the ninth, whose tip is at -356, and lower
        // towards both ends, following the heap.
        p.Fill("M-190-270C-200-330-130-380-60-360C-20-410 60-400 90-360C150-380 210-330 196-270Z", hay)
            .Lines(Many(16, i => Curve(-180 + i * 24, -280, -170 + i * 24 + d.Near(0, 10), -330 + Math.Abs(i - 8) * 8, -160 + i * 24, -356 + Math.Abs(i - 8) * 8)), hay.Darker(0.2f), 2.5f).Shade(0.16f);
        p.Stroke("M40-350L80-470M80-470L70-500M80-470L88-502M80-470L100-498", Slate, 5);
        p.Stroke("M40-350L4-260", Wood, 7);
        p.Fill(Box(-200, -280, 400, 170, 6), paint).Lines(Rustic.Uprights(-186, -270, 372, 150, 13), paint.Darker(0.22f), 4)
            .Lines(Many(Line(-200, -196, 200, -196), Line(-200, -120, 200, -120)), White.Alpha(0.7f), 6).Shade(0.1f);
        p.Fill(Box(-214, -120, 428, 22, 4), Wood.Darker(0.2f));
        foreach (var (x, r) in new[] { (-120f, 70f), (130f, 56f) })
        {
            // A centre at -r rests the wheel on y = 0, as its stroke reaches exactly r. The space
            // closes on each pass, so the second wheel is not placed relative to the first.
            using var wheel = p.At(x, -r);
            p.Stroke(Circle(0, 0, r - 6), Bark, 12);
            // Six full diameters, 30 degrees apart, look like twelve spokes.
            p.Stroke(Many(6, i => Line(0, -(r - 8), 0, r - 8).Turned(i * 30)), Wood, 6);
            p.Fill(Circle(0, 0, 12), Slate).Shine();
        }

        p.Fill(Many(10, i => Leaf(-190 + i * 40, -110, -180 + i * 40 + d.Near(0, 8), -70, 5)), hay.Darker(0.05f));
    }
}
