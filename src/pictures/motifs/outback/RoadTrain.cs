/*
 * Lays out the trailers from left to right and then the cab, which always stands at the same place
 * near the origin. More trailers therefore extend the train to the left and widen its shadow; with
 * none, only the cab is drawn.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A road train thundering down the highway: a chromed prime mover with its bull bar, hauling three long trailers.</summary>
internal sealed class RoadTrain(int trailers = 3) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cab = d.Pick(Red, Blue, Gold.Darker(0.1f), Teal, Orange);
        var load = d.Pick<Colour>(0xC7CDD4, 0xB35C3C, 0x5B8A6A, 0xE0A84A);
        p.Shadow(120 + trailers * 120);
        // Each trailer takes 200 units, 190 of box and a gap of 10. With three, the left edges are
        // -660, -460 and -260, and the last box ends at -70, just short of the cab's chassis at
        // -60.
        var x = -60f - trailers * 200;
        for (var i = 0; i < trailers; i++)
        {
            var left = x + i * 200;
            p.Fill(Box(left, -130, 190, 100, 6), load.Mix(d.Pick(White, Ink), 0.08f)).Lines(Many(8, k => Line(left + 10 + k * 24, -126, left + 10 + k * 24, -34)), load.Darker(0.12f), 3).Shade(0.2f);
            p.Fill(Box(left, -36, 190, 10), Ink.Lighter(0.15f));
            Wheels(left + 130, 3);
            if (i < trailers - 1)
            {
                p.Part();
            }
        }

        p.Part();
        p.Fill(Box(-60, -36, 200, 14), Ink.Lighter(0.15f));
        p.Fill(Svg("M0-40V-170Q0-180 10-180H80Q100-180 110-150L130-100Q140-80 140-60V-40Z"), cab).With(Box(0, -180, 30, 140), cab.Darker(0.15f)).Shade(0.2f);
        p.Fill(Svg("M40-168H84Q94-168 100-150L112-116H40Z"), Down(Azure.Lighter(0.3f), Blue.Lighter(0.1f)));
        p.Stroke(Line(20, -180, 20, -230), Steel, 8);
        p.Fill(Box(126, -76, 24, 48, 4), Steel.Lighter(0.2f)).Lines(Many(3, i => Line(128, -70 + i * 14, 148, -70 + i * 14)), Slate, 3);
        p.Fill(Box(116, -104, 22, 10, 4), Lamplight);
        Wheels(10, 1);
        Wheels(100, 1);

        void Wheels(float cx, int n)
        {
            // Counts leftwards from cx, 44 apart, so wheels of radius 20 stay 4 clear of each
            // other and rest on y = 0.
            for (var k = 0; k < n; k++)
            {
                p.Fill(Circle(cx - k * 44, -20, 20), Ink).With(Circle(cx - k * 44, -20, 8), Steel).Model();
            }
        }
    }
}
