/*
 * Paints one railway car, centred on x 0 with its wheels on y 0. The wheels, chassis and couplings
 * are common to all kinds, and the switch then adds what rides on top, starting from the chassis
 * top at y -44. The flat wagon and the coach reuse CircusWagon and Artiste by moving and scaling
 * the pen around their Draw calls.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>
/// A car of the circus train, 240 long: a slatted stock car with a trunk waving from it, a flat wagon carrying a
/// painted wagon, or a coach with the performers at the windows.
/// </summary>
internal sealed class CircusRailcar(int kind) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim) = d.Pick((Red, Gold), (Lemon.Darker(0.05f), Red), (Teal, Gold), (Blue, Gold), (Violet, Lemon));
        foreach (var x in new[] { -84f, -50f, 50f, 84f })
        {
            p.Fill(Circle(x, -16, 16), Ink).With(Circle(x, -16, 10), Slate).With(Circle(x, -16, 4), Steel);
        }

        p.Fill(Box(-120, -44, 240, 16, 3), Ink.Lighter(0.08f));
        p.Fill(Box(-128, -40, 10, 6) | Box(118, -40, 10, 6), Slate);
        switch (kind)
        {
            case 0:
                p.Fill(Box(-112, -176, 224, 132, 6), paint).Lines(Many(6, i => Line(-112, -160 + i * 20, 112, -160 + i * 20)), paint.Darker(0.25f), 4)
                    .With(Box(-112, -176, 224, 12), trim).With(Box(-24, -150, 48, 92), paint.Darker(0.15f)).Shade(0.1f);
                p.Fill("M-116-180Q0-204 116-180V-172H-116Z", Slate);
                // The dark opening goes in before the elephant and the trim rail at y -96 after
                // it, so the animal looks out from behind the sill.
                p.Fill(Box(-100, -168, 88, 76, 6), Ink.Lighter(0.1f));
                var hide = (Colour)0x8E96BE;
                p.Fill(Oval(-82, -132, 22, 28), hide.Darker(0.12f)).With(Oval(-80, -130, 14, 20), hide.Mix(Pink, 0.5f));
                p.Fill(Circle(-52, -134, 28), hide).Shade(0.15f);
                p.Fill(Svg("M-40-118C-28-96-36-70-22-58Q-10-50-4-64").Limb(18, 13, 9), hide).Shade(0.2f);
                p.Eye(-44, -142, 4);
                p.Fill(Box(-104, -96, 96, 8, 3), trim);
                p.Fill(Star(60, -120, 26, 11), trim);
                break;
            case 1:
                p.Fill(Box(-120, -56, 240, 12, 3), Wood).Shine(0.2f);
                using (p.At(0, -56, 0, 0.92f))
                {
                    // Zero is listed twice to make the shut wagon likelier than the open one; the
                    // living van, kind 2, cannot come up here. The wagon stands on the new origin
                    // at -56, the top of the wooden bed.
                    new CircusWagon(d.Pick(0, 0, 1)).Draw(p);
                }

                p.Stroke(Many(Line(-110, -56, -80, -120), Line(110, -56, 80, -120)), Straw, 2.4f);
                break;
            // Any kind other than 0 or 1 becomes a coach.
            default:
                p.Fill(Box(-116, -170, 232, 126, 8), paint).With(Box(-116, -84, 232, 10), trim).Lines(Box(-108, -162, 216, 70, 6), trim, 3).Shade(0.12f);
                p.Fill("M-122-170Q0-196 122-170V-162H-122Z", Slate);
                for (var i = 0; i < 4; i++)
                {
                    p.Window(Box(-96 + i * 50, -154, 38, 46, 6), trim);
                }

                // These are the centres of the first and third windows: -96 + 19 = -77 and 4 + 19
                // = 23. Change them together with the window spacing of 50 or width of 38.
                foreach (var x in new[] { -77f, 23f })
                {
                    using (p.At(x, -116, 0, 0.65f))
                    {
                        new Artiste(x < 0 ? CircusCostume.Motley : CircusCostume.Spangles, new(0, 100), 0, [0, 0, 0, 0], [20, 40, 40, 4], [0, 0, 0, 0], [0, 0, 0, 0]).Draw(p);
                    }
                }

                break;
        }
    }
}
