/*
 * Paints a shipwright kneeling, carrying a plank or, for any other pose number, swinging an axe.
 * The kneeling figure is drawn whole and returns early; the other two share legs and torso, then
 * split for arms and tool. All three finish through the local Head function, which uses the skin
 * and hair picked at the top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shipwright shaping a plank: swinging a broad axe, carrying a long plank on the shoulder, or kneeling to drive a rivet.</summary>
internal sealed class FjordShipwright(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (tunic, skin, hair) = (d.Pick(FjordFolk.Dyes), d.Pick(Buccaneers.Skins), d.Pick(FjordFolk.Hairs));
        p.Shadow(80);
        // Kneeling needs bent legs and a leaning torso, so it must leave before the standing legs
        // are drawn.
        if (pose == 2)
        {
            p.Fill(Curve(-20, -60, 20, -40, 40, 0).Limb(22, 18) | Curve(-10, -60, -40, -30, -60, 0).Limb(22, 18), Bark.Lighter(0.15f)).Round(0.2f);
            p.Fill(Oval(-70, -6, 18, 8), Bark.Darker(0.2f));
            using (p.At(-10, -60, 20))
            {
                p.Fill("M-32-96Q-40-40-34 6H34Q40-40 32-96Z", tunic).With(FjordFolk.Band(-38, -6, 76, 10), Cream.Alpha(0.8f)).Shade(0.18f);
            }

            // The hammer is painted between the two arms, leaving one hand behind it and the other
            // in front.
            p.Arm(20, -150, 60, -120, 80, -90, tunic, skin, 18);
            p.Fill(Box(70, -110, 36, 14, 3) | Box(80, -104, 8, 40, 2), FjordFolk.Iron);
            p.Arm(0, -150, 40, -100, 70, -70, tunic, skin, 18);
            Head(10, -176, 20);
            return;
        }

        p.Legs(-90, Bark.Lighter(0.15f), Bark.Darker(0.2f), 15);
        using (p.At(0, -90))
        {
            p.Fill("M-34-98Q-42-40-38 6H38Q42-40 34-98Z", tunic).With(FjordFolk.Band(-40, -8, 80, 10), Cream.Alpha(0.8f)).Shade(0.18f);
            p.Fill(Box(-38, -40, 76, 10, 4), Bark);
        }

        if (pose == 1)
        {
            // The plank is centred on its frame, 150 to either side, so the tilt swings both ends
            // equally about the shoulder.
            using (p.At(0, -200, -8))
            {
                p.Fill(Box(-150, -10, 300, 20, 4), Wood.Lighter(0.2f)).Lines("M-140 0H140", Wood.Darker(0.1f), 1.6f).Shade(0.2f);
            }

            p.Arm(26, -176, 40, -210, 20, -214, tunic, skin, 18);
            p.Arm(-26, -176, -40, -140, -34, -110, tunic, skin, 18);
            Head(-4, -234, -6);
            return;
        }

        p.Arm(-26, -176, 10, -210, 50, -240, tunic, skin, 18);
        p.Arm(26, -176, 60, -200, 60, -240, tunic, skin, 18);
        // The hands end at x 50 and 60, either side of this frame's 56, and the haft runs from 80
        // above it to 10 below. Moving the axe therefore means moving both arm ends.
        using (p.At(56, -244, 24))
        {
            p.Fill(Box(-4, -80, 8, 90, 3), Wood.Lighter(0.15f)).Round();
            p.Fill("M0-80Q40-96 44-60Q30-44 0-56Z", Steel).Shine(0.3f);
        }

        Head(0, -212, 4);

        // Makes two rolls per call, one for the beard and one for the headband colour, after the
        // colours shared by the whole figure.
        void Head(float x, float y, float turn)
        {
            using var head = p.At(x, y, turn);
            p.Face(0, 0, skin, 30, beard: d.Chance(0.6f) ? hair : null);
            p.Fill("M-30-6Q-32-36 0-36Q32-36 30-6Q14-20-30-6Z", hair).Shine(0.1f);
            p.Fill(Box(-32, -16, 64, 8, 4), d.Pick(Red, Blue, Gold, Forest));
        }
    }
}
