/*
 * Draws a building face with storeys 150 apart, then hangs the ramps, lift, cars, roof signs and
 * pump on it. The storey step is written out separately in the walls, ramps and cars, so a change
 * of floor height has to be made in all three.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A toy garage three floors high, a ramp winding down its side, a lift on a crank, a pump at the door and a flag on the roof.</summary>
internal sealed class PlayToyGarage : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The trim is rolled once and kept, so the floor bands match the disc and bar on the roof.
        var (wall, trim) = (d.Pick(Cream, White), d.Pick(Red, Blue, Green));
        p.Shadow(220);
        p.Fill(Box(-200, -30, 400, 30, 4), Slate).Shade(0.2f);
        // Counting upwards, i = 0, 1, 2 puts bands at -180, -330 and -480 and openings at -150,
        // -300 and -450. Each band is 20 deep, which leaves 10 of wall above its opening.
        p.Fill(Box(-160, -480, 260, 450, 6), wall).With(Many(3, i => Box(-160, -180 - i * 150, 260, 20)), trim).With(Many(3, i => Box(-140, -150 - i * 150, 220, 100, 6)), Azure.Darker(0.3f).Alpha(0.45f)).Shade(0.2f);
        // Three copies of one sloping flight, each 150 below the last to keep step with the
        // floors.
        p.Fill(Svg("M100-470L200-420L200-400L100-440Z") | Svg("M100-320L200-270L200-250L100-290Z") | Svg("M100-170L200-120L200-100L100-140Z"), d.Pick(Gold, Orange)).Shade(0.2f);
        p.Fill(Box(194, -440, 14, 440), Steel.Darker(0.2f)).Round();
        p.Fill(Box(-200, -470, 40, 440), Steel.Darker(0.1f)).With(Box(-196, -300, 32, 40, 4), Gold).Shade(0.2f);
        // The cars stand in the lowest and middle openings: the second is 150 higher, and its
        // wheels end at -232, above that opening's lower edge at -200.
        p.Fill(Box(-110, -132, 60, 40, 8) | Box(10, -282, 60, 40, 8), d.Pick(Coral, Lime, Violet)).With(Circle(-96, -92, 10) | Circle(-64, -92, 10) | Circle(24, -242, 10) | Circle(56, -242, 10), Ink).Shade(0.2f);
        p.Stroke(Line(-30, -480, -30, -560), Ink, 6);
        p.Fill(Poly(-30, -560, 30, -545, -30, -530), Coral);
        p.Fill(Circle(60, -520, 34), trim).With(Circle(60, -520, 22), White).With(Box(54, -536, 12, 32, 3), trim).Shade(0.2f);
        p.Fill(Box(140, -80, 40, 60, 8), Red).With(Box(146, -72, 28, 20, 4), White).Round(0.2f);
    }
}
