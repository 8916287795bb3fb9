/*
 * Draws the player from the legs up, then the horn in a tilted frame, then the hands over it. The
 * order matters: arms go under the face, and the hands and hat come after the horn. Two notes are
 * added in the gliding finale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A trumpeter in a waistcoat and hat, cheeks puffed, horn raised high to the sky.</summary>
internal sealed class PorchTrumpeter : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, vest, trousers) = (d.Pick(BayouKit.Skins), d.Pick(Red, Plum, Gold.Darker(0.2f), Teal.Darker(0.1f)), d.Pick(Ink.Lighter(0.2f), Navy, Bark));
        p.Shadow(60);
        p.StandingLegs(-90, trousers, Ink);
        // The waistcoat is two panels; the gap between them, 12 wide at the shoulders and 4 at the
        // hem, lets the shirt show.
        p.Fill(Svg("M-34-200H34L38-84H-38Z"), White.Mix(Azure, 0.1f)).With(Svg("M-34-200H-6L-2-84H-38ZM6-200H34L38-84H2Z"), vest).With(Many(3, i => Circle(-10, -170 + i * 26, 3)), Gold).Shade(0.18f).Shine(0.05f);
        p.Stroke("M-28-190Q-40-170 -10-230", White.Mix(Azure, 0.1f), 15);
        p.Stroke("M28-190Q50-190 40-236", White.Mix(Azure, 0.1f), 15);
        p.BayouFace(0, -236, skin);
        p.Fill(Circle(16, -232, 9), skin.Lighter(0.1f)).Shade(0.2f);
        // The horn is drawn level from its mouthpiece at (0, 0), and this frame sets it at the
        // lips and tilts it.
        using (p.At(18, -240, -34))
        {
            var brass = Gold.Mix(Orange, 0.2f);
            p.Stroke(Line(0, 0, 90, 0), brass, 6);
            p.Fill(Box(20, -12, 46, 12, 6), brass).With(Many(3, i => Box(28 + i * 12, -22, 5, 12)), brass.Darker(0.2f)).Shine(0.3f);
            p.Fill(Svg("M86-4L130-26Q136 0 130 26L86 4Z"), brass).Shade(0.25f).Shine(0.3f);
        }

        p.Fill(Circle(-10, -230, 9) | Circle(40, -236, 9), skin);
        p.Fill(Box(-36, -276, 72, 12, 6) | Box(-24, -300, 48, 28, 8), Ink.Lighter(0.15f)).With(Box(-24, -282, 48, 7), vest).Shade(0.2f);
        using (p.Finale(Movement.Glide))
        {
            p.Fill(Svg("M150-300v-40l24-6v40").Thick(4) | Circle(146, -300, 7) | Circle(170, -306, 7), Ink.Exact.Alpha(0.8f));
        }
    }
}
