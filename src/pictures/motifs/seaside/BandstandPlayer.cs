/*
 * Paints a bandsman in layers: legs, shoes and jacket, then the instrument with the hands on it,
 * and the head last. The `instrument` number affects only the middle layer, so every player shares
 * one figure. The skin colour is taken once from `Stroller` and used for hands and face alike.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bandsman in a peaked cap and a frogged jacket. Instrument 0 is a tuba, 1 a cornet, 2 a big drum.</summary>
internal sealed class BandstandPlayer(int instrument = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, jacket) = (Stroller.Skin(d), d.Pick(Red, Navy, Forest, Plum));
        p.Shadow(50);
        p.Stroke("M-12-88L-14-4M12-88L16-4", Ink.Lighter(0.2f), 17);
        p.Fill(Box(-26, -10, 24, 12, 5) | Box(6, -10, 26, 12, 5), Ink);
        p.Fill("M-26-92Q-30-164 0-170Q28-164 26-92Z", jacket).Lines(Many(4, i => Line(-10, -150 + i * 14, 14, -150 + i * 14)), Gold, 3).Shade(0.18f);
        switch (instrument)
        {
            case 0:
                p.Stroke(Circle(-4, -118, 30), Gold.Darker(0.1f), 14);
                p.Fill(Svg("M14-140L34-190Q50-200 62-186L30-130Z"), Gold).Model();
                p.Fill(Oval(48, -192, 16, 8).Turned(-30, 48, -192), Bark.Darker(0.2f));
                // Hands come after the tuba so that they rest on it.
                p.Fill(Circle(-32, -120, 7) | Circle(20, -110, 7), skin);
                break;
            case 1:
                p.Stroke("M16-150L42-164L60-170", jacket.Darker(0.1f), 12);
                p.Fill(Box(24, -184, 60, 12, 4) | Poly(80, -186, 104, -200, 104, -156, 80, -170), Gold).Model();
                p.Fill(Circle(40, -176, 7), skin);
                break;
            // Every number other than 0 and 1 ends here, negatives included, so an unknown
            // instrument gives a drum.
            default:
                p.Fill(Circle(0, -110, 46), Cream).With(Box(-50, -156, 100, 12) | Box(-50, -76, 100, 12), Red).Lines(Svg("M-44-144L-24-78L0-144L24-78L44-144"), Gold, 3).Round();
                p.Stroke(Line(40, -150, 70, -176), Wood, 5);
                p.Fill(Circle(72, -178, 10), Cream);
                break;
        }

        // The head follows the instrument and so lies in front where they overlap. Both eyes are
        // right of centre and the nose bulges at x = 19, so he faces right, towards the cornet's
        // mouthpiece.
        using (p.At(0, -194, 0, 1.05f))
        {
            p.Fill(Circle(0, 0, 20) | Circle(19, 3, 3.5f), skin).With(Circle(5, 8, 4.5f), Coral.Alpha(0.45f));
            p.Fill(Circle(7, 0, 2.1f) | Circle(15, 0, 1.9f), Ink.Darker());
            p.Fill(Box(-20, -26, 40, 16, 3), jacket.Darker(0.2f)).With(Box(-20, -16, 40, 5), Gold).Shade();
            p.Fill(Svg("M8-12H30Q28-6 8-6Z"), Ink);
        }
    }
}
