/*
 * Paints a wagon on two wheels, standing on y 0. Draw lays down the shadow, undercarriage and
 * drawbar, then branches on the kind: 2 is the living van, while the rest share one body that is
 * open for 1 and shut otherwise. The wheels come last in every case, because they overlap the
 * lower edge of the body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>
/// A painted circus wagon on sunburst wheels, 220 long: shut, with its open doors showing the costumes
/// inside, or as a living van with a chimney and a stair.
/// </summary>
internal sealed class CircusWagon(int kind) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim) = d.Pick((Red, Gold), (Teal, Gold), (Blue, Lemon), (Plum, Gold), (Forest.Lighter(0.1f), Coral), (Coral, Cream));
        p.Shadow(120);
        p.Fill(Box(-116, -50, 232, 12, 3), Bark.Darker(0.2f));
        p.Stroke(Line(108, -40, 170, -14), Bark, 5);
        if (kind == 2)
        {
            p.Fill("M-104-180Q0-222 104-180V-50H-104Z", paint).With(Box(-110, -196, 220, 18), trim.Alpha(0)).Lines(Box(-92, -166, 184, 106, 10), trim, 4).Shade(0.12f);
            p.Fill("M-110-178Q0-226 110-178L104-172Q0-214-104-172Z", trim);
            p.Stroke(Line(-70, -210, -70, -250), Ink, 10);
            p.Fill(Box(-78, -254, 16, 8, 2), Ink);
            p.Window(Box(-70, -150, 44, 52, 4), trim);
            p.Window(Box(22, -150, 44, 52, 4), trim);
            // The three treads go down and outward, from (116, -92) to (136, -64).
            p.Fill(Many(3, i => Box(116 + i * 10, -46 + i * 14 - 46, 22, 5)), Wood);
            // The chimney smoke is kept in a finale block with its own drifting movement, apart
            // from the still wagon.
            using (p.Finale(Movement.Drift))
            {
                p.Fill(Puff(-74, -272, 14, 10, 6, d) | Puff(-60, -296, 18, 13, 6, d), Cream.Alpha(0.7f));
            }
        }
        else
        {
            p.Fill(Box(-106, -190, 212, 142, 6), paint).Lines(Box(-96, -180, 192, 122, 8), trim, 4).Shade(0.12f);
            p.Fill(Box(-114, -202, 228, 16, 4), trim).Shine(0.3f);
            // Nine ovals of half-width 12.5 stand 25 apart, so they just touch from end to end.
            p.Fill(Many(9, i => Oval(-100 + i * 25, -186, 12.5f, 9)), trim.Darker(0.1f));
            if (kind == 1)
            {
                p.Fill(Box(-70, -172, 140, 112), Down(Plum.Darker(0.5f), Plum.Darker(0.2f)));
                p.Stroke(Line(-66, -162, 66, -162), Steel, 3);
                // Shuffling five colours and taking four gives each costume a different colour,
                // hung at x -48, -16, 16 and 48.
                foreach (var (i, coat) in d.Shuffled<Colour>(Pink, Gold, Teal, Coral, Violet).Take(4).Index())
                {
                    p.Fill(Svg("M-12 0H12L18 16L14 80H-14L-18 16Z").Moved(-48 + i * 32, -160), coat).With(Many(4, j => Circle(-48 + i * 32, -140 + j * 14, 2.5f)), Gold).Shade(0.2f);
                }

                // The doors follow the costumes and overlap the dark interior by 2 on each side,
                // hiding its edges. The stars fall on the door centres, -88 and 88.
                p.Fill(Box(-108, -176, 40, 120, 3) | Box(68, -176, 40, 120, 3), paint.Lighter(0.15f)).With(Many(2, i => Star(-88 + i * 176, -118, 12, 5)), trim).Shade(0.2f);
            }
            else
            {
                p.Fill(Circle(0, -120, 44), trim).With(Star(0, -120, 38, 16), paint.Lighter(0.3f)).With(Circle(0, -120, 12), Lemon);
                // Integer division and remainder turn i into a two-by-two grid: i = 3 gives column
                // 1 and row 1, so (70, -80).
                p.Fill(Many(4, i => Svg("M0 0C-20-20-10-40 10-30C0-24 0-12 10-6Z").Moved(-80 + i % 2 * 150, -160 + i / 2 * 80)), trim);
            }
        }

        foreach (var x in new[] { -70f, 70f })
        {
            // Twelve rays of 14 degrees start 30 degrees apart, leaving 16 degrees of the base
            // colour between them. The colour is picked inside the loop, so the two wheels may
            // differ.
            p.Fill(Circle(x, -40, 40), trim.Darker(0.2f)).With(Many(12, i => Poly([x, -40, .. Polar(x, -40, 36, i * 30 - 7), .. Polar(x, -40, 36, i * 30 + 7)])), d.Pick(Red, Gold, Cream, Azure))
                .With(Circle(x, -40, 9), Gold);
            p.Stroke(Circle(x, -40, 38), Ink, 5);
        }
    }
}
