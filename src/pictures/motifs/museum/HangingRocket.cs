/*
 * Assembles a rocket around the origin in three groups separated by calls to Part: the cables,
 * then the fins, nozzle and flame, then the body with its front fin. Later groups cover the joins
 * of earlier ones, so the order matters. It bobs as its Movement and casts no floor shadow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The gallery's great rocket, hung nose up from the roof: red nose, round windows, striped body and three fins, a flame of painted cloth below. Origin at its middle.</summary>
internal sealed class HangingRocket : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim) = (d.Pick(White, Cream, Steel.Lighter(0.4f)), d.Pick(Red, Coral, Blue));
        // The lower cable ends at y = -300 fall inside the hull outline, which is painted later
        // and hides them.
        p.Stroke(Many(Line(-40, -300, -120, -700), Line(40, -300, 120, -700)), Steel.Alpha(0.5f), 3);
        p.Part();
        p.Fill(Svg("M-80 200L-170 330L-160 380L-70 330Z") | Svg("M80 200L170 330L160 380L70 330Z"), trim).Shade(0.25f);
        // The nozzle top at 320 tucks under the hull, which ends at 330, and the flame begins at
        // 380 where the nozzle stops.
        p.Fill(Svg("M-60 320H60L80 380H-80Z"), Slate.Darker(0.2f)).Round();
        p.Fill(Svg("M-50 380C-70 440-40 500 0 560C40 500 70 440 50 380Z"), Down(Gold, Orange, Coral.Alpha(0.7f))).With(Svg("M-24 380C-30 420-16 460 0 500C16 460 30 420 24 380Z"), Lemon);
        p.Part();
        var body = Svg("M-90 330V-120C-90-260-40-340 0-380C40-340 90-260 90-120V330Z");
        // The nose reuses the hull's upper curve, so change both together.
        p.Fill(body, Down(paint, paint.Darker(0.1f))).With(Box(-100, 180, 200, 40) | Box(-100, 260, 200, 20), trim)
            .With(Svg("M-90-140C-90-260-40-340 0-380C40-340 90-260 90-140Z"), trim)
            .With(Circle(0, -40, 44), Exhibits.Brass).With(Circle(0, -40, 30), Azure.Darker(0.2f)).With(Circle(0, 80, 26), Exhibits.Brass).With(Circle(0, 80, 16), Azure.Darker(0.2f))
            .With(Leaf(-10, -54, 10, -64, 6), White.Alpha(0.7f)).Lines(Many(3, i => Line(-90, -100 + i * 90, 90, -100 + i * 90)), Steel.Alpha(0.6f), 3).Round(0.4f);
        p.Fill(Svg("M-10 200L0 120L10 200Z") | Box(-6, 220, 12, 120), trim.Darker(0.2f));
    }
}
