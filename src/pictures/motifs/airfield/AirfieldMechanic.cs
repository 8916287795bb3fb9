/*
 * Draws legs from the ground, then shifts the origin to the hips for everything above. The flag
 * decides what the far arm does, hanging with an oil can or raised with a spanner. That arm goes
 * before the torso and the other after it, so one passes behind the body and one in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mechanic in oily overalls and a cap, holding up a spanner or carrying an oil can.</summary>
internal sealed class AirfieldMechanic(bool oilCan = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var overalls = d.Pick(Blue, Navy.Lighter(0.1f), Teal.Darker(0.1f), Aviators.Khaki, Coral.Darker(0.1f));
        var skin = Stroller.Skin(d);
        p.Shadow(44);
        foreach (var side in new[] { -1, 1 })
        {
            p.Stroke(Curve(side * 9, -80, side * 12, -40, side * 14, -10), overalls.Darker(side < 0 ? 0.15f : 0), 18);
            p.Fill(Box(side * 14 - 12, -16, 28, 16, 6), Ink).Shine(0.2f);
        }

        using var body = p.At(0, -76);
        if (oilCan)
        {
            p.Stroke(Curve(16, -60, 30, -34, 32, -6), overalls.Darker(0.15f), 13);
            // The can starts at y -4, just below where the arm ends at (32, -6), so arm and can
            // must move together.
            p.Fill(Box(18, -4, 34, 40, 6), Red).With(Box(18, 6, 34, 8), Gold).Round();
            p.Stroke("M50 2L76-14", Steel, 5);
        }
        else
        {
            p.Stroke(Curve(16, -60, 40, -80, 44, -118), overalls.Darker(0.15f), 13);
            p.Fill(Circle(44, -124, 8), skin);
            p.Stroke("M44-130L60-176", Steel, 7);
            // A large arc of radius 12 forms the spanner's head, and the lines dipping back to y
            // -172 cut the open jaw.
            p.Fill(Svg("M52-176A12 12 0 1 1 70-176L64-172L62-182L56-178Z"), Steel).Shine(0.3f);
        }

        p.Fill("M-18-66Q0-70 18-66C28-50 26-20 26 14Q0 20-26 14C-26-20-28-50-18-66Z", overalls).With(Box(-12, -50, 24, 20, 3), overalls.Darker(0.15f)).With(Oval(-8, 0, 10, 6) | Oval(12, -30, 8, 5), Aviators.Oil.Alpha(0.5f)).Shade(0.2f);
        p.Stroke(Curve(-14, -60, -26, -34, -24, -6), overalls.Darker(0.1f), 13);
        p.Fill(Box(-34, -24, 16, 30, 3), Red.Lighter(0.2f)).Lines(Line(-34, -14, -18, -14), White, 2);
        // Sits within the hip origin and adds a small random tilt, which carries face and cap
        // along together.
        using var neck = p.At(2, -90, d.Near(-2, 5), 1.05f);
        p.Fill(Circle(0, 0, 20) | Circle(19, 3, 3.5f), skin).With(Circle(5, 8, 4.5f), Coral.Alpha(0.45f)).With(Oval(-6, 12, 6, 3), Aviators.Oil.Alpha(0.4f));
        p.Fill(Circle(7, 0, 2.1f) | Circle(15, 0, 1.9f), Ink.Darker());
        // Comes last so that the cap covers the crown of the head.
        p.Fill(Svg("M-21-4C-22-28 16-28 19-12L34-8Q20-4-21-4Z"), d.Pick(Red, Navy, Gold, Teal)).Shine(0.2f);
    }
}
