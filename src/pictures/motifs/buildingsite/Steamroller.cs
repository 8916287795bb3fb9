/*
 * Paints the engine from back to front: canopy and driver, then cab, boiler and chimney, then the
 * steam, and last the wheels. The steam goes into a bobbing finale and the flywheel into a
 * spinning part, while the roller and the rear wheel get parts of their own. The roller and the
 * wheel have their centres one radius above y = 0, so both rest on the ground.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old road roller under steam, 280 long, with its driver under the canopy and its flywheel turning.</summary>
internal sealed class Steamroller : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, wheels) = d.Pick((Forest.Mix(Green, 0.3f), Red), (Red, Gold), (Navy.Lighter(0.15f), Coral), (Crew.Plant, Red), (Teal.Darker(0.1f), Coral));
        var brass = Gold.Mix(Orange, 0.2f);
        p.Shadow(140);
        p.Stroke(Many(Line(-118, -214, -118, -120), Line(52, -214, 52, -150)), Ink, 6);
        p.Fill("M-132-212Q-40-240 66-212V-204H-132Z", Cream.Mix(paint, 0.15f)).With(Box(-136, -210, 206, 7), paint).Shade(0.2f);
        // The driver is scaled to 0.62 and drawn before the cab side, which hides the legs.
        using (p.At(-84, -104, 0, 0.62f))
        {
            new Crew(new(0, -84), 4, [20, -104, 36, -92], [26, -106, 48, -96], [-6, -46, -9, -14], [6, -46, 9, -14]).Draw(p);
        }

        p.Fill(Box(-122, -132, 90, 72, 5), paint).Lines(Box(-114, -124, 74, 56, 4), brass, 2.4f).With(Box(-122, -132, 90, 7), brass).Shade(0.18f);
        p.Fill(Box(-44, -146, 130, 52, 26), paint).With(Many(3, i => Box(-20 + i * 34, -146, 7, 52)), brass).Round();
        p.Fill(Box(76, -150, 34, 60, 6), Ink.Lighter(0.12f)).With(Circle(94, -120, 9), brass).Round();
        p.Fill("M82-150L78-218H106L102-150Z", Ink.Lighter(0.1f)).With(Box(74, -226, 36, 10, 3), brass).With(Box(76, -170, 32, 6), brass).Round();
        p.Fill(Box(18, -168, 50, 22, 4), paint.Darker(0.2f)).With(Box(18, -168, 50, 5), brass);
        p.Fill("M84-90H120V-64L130-40H76L84-64Z", paint.Darker(0.12f)).Shade(0.2f);
        using (p.At(114, -152, 0, 0.42f))
        {
            p.Fill("M-14 40L-10 10Q-20 0-12-12Q-2-24 6-16L16-26L14-10Q20 0 10 8L12 40Z", brass).Shine(0.2f);
        }

        p.Stroke(Line(-10, -150, 40, -120), Steel.Lighter(0.3f), 5);
        using (p.Finale(Movement.Bob))
        {
            for (var i = 0; i < 5; i++)
            {
                // Puffs grow, fade and drift left ever faster, because the shift grows with i * i:
                // x runs 92, 87, 72, 47, 12 while the opacity falls from 0.7 to 0.3.
                p.Fill(Puff(92 - i * i * 5, -236 - i * 22, 11 + i * 6, 9 + i * 5, 7, d), White.Alpha(0.7f - i * 0.1f));
            }
        }

        // The pivot must equal the wheel's centre, or the flywheel would wobble as it turns.
        p.Part(Movement.Spin, -12, -158);
        p.SpokedWheel(-12, -158, 32, wheels);
        p.Fill(Circle(-12, -158, 8), brass);

        p.Part();
        p.Fill(Circle(104, -46, 46), Steel.Darker(0.25f)).With(Circle(104, -46, 40), Down(Steel.Lighter(0.25f), Steel.Darker(0.1f)))
            .With(Circle(104, -46, 14), wheels).With(Circle(104, -46, 5), Ink).Shine(0.06f);
        p.Fill("M80-92H128V-74H80Z", paint.Darker(0.2f));

        p.Part();
        p.SpokedWheel(-78, -56, 56, wheels);
        p.Fill(Circle(-78, -56, 13), brass).With(Circle(-78, -56, 5), Ink);
    }
}
