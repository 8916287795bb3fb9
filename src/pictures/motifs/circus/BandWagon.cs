/*
 * Builds the wagon in layers: body and wheels, then two bandsmen, then the posts and canopy in
 * front of them, with bulbs and floating notes last. The players are CircusBandsman motifs with
 * the big drum and the tuba, shrunk to 0.7 and set at -142, the top of the gilded rail.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The band's gilded wagon: an open bandstand on wheels with a drummer and a trumpeter aboard.</summary>
internal sealed class BandWagon : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim) = d.Pick((Red, Gold), (Blue, Gold), (Teal, Gold), (Violet, Lemon));
        p.Shadow(160);
        p.Fill(Box(-170, -130, 340, 84, 8), paint).Lines(Box(-158, -120, 316, 64, 6), trim, 4)
            .With(Many(5, i => Svg("M0 0C-24-20-12-40 12-28C2-24 0-10 12-4Z").Moved(-120 + i * 60, -68)), trim).Shade(0.1f);
        p.Fill(Box(-180, -142, 360, 16, 4), trim).Shine(0.3f);
        foreach (var x in new[] { -100f, 110f })
        {
            // The left wheel is larger, and centring each at -r rests both on the ground at y = 0.
            var r = x < 0 ? 46f : 40f;
            // Each red wedge spans 14 degrees and repeats every 30, leaving 16 degrees of dark
            // trim between.
            p.Fill(Circle(x, -r, r), trim.Darker(0.2f)).With(Many(12, i => Poly([x, -r, .. Polar(x, -r, r - 4, i * 30 - 7), .. Polar(x, -r, r - 4, i * 30 + 7)])), Red)
                .With(Circle(x, -r, 10), Gold);
            p.Stroke(Circle(x, -r, r - 2), Ink, 6);
        }

        p.Part();
        using (p.At(-70, -142, 0, 0.7f))
        {
            new CircusBandsman(0).Draw(p);
        }

        using (p.At(50, -142, 0, 0.7f))
        {
            new CircusBandsman(2).Draw(p);
        }

        p.Part();
        p.Both(() => p.Stroke(Line(170, -142, 170, -330), trim, 7));
        p.Fill("M-196-310Q0-380 196-310L190-296Q0-356-190-296Z", trim);
        p.Fill("M-190-300Q0-360 190-300L180-280H-180Z", paint).With(Many(9, i => Oval(-170 + i * 42.5f, -280, 21, 14)), trim).Shade(0.15f);
        // The bulbs share the scallops' spacing: nine steps of 42.5 from -170 to 170.
        p.LightBulbs(9, 3.6f, i => [-170 + i * 42.5f, -276]);
        using (p.Finale(Movement.Glide))
        {
            p.Fill(Many(3, i => Svg("M0 0V-26L16-30V-6").Moved(-150 + i * 140, -210 - i % 2 * 30).Thick(3) | Circle(-150 + i * 140 - 4, -208 - i % 2 * 30, 6) | Circle(-150 + i * 140 + 12, -212 - i % 2 * 30, 6)), Ink.Exact);
        }
    }
}
