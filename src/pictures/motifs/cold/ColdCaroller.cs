/*
 * Draws one singer with one of four props chosen by pose. The pole props go behind the figure,
 * then come legs, coat, scarf, head and hat, and the second switch adds hands and hand-held props
 * in front. Both steps test the same remainder, so a new pose has to be handled in each, and Poses
 * raised to match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A carol singer in coat and scarf, mouth open in song: with a songbook, a lantern on a pole, a handbell, or a star on a stick.</summary>
internal sealed class ColdCaroller(int pose = 0) : Motif
{
    public const int Poses = 4;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, hat, scarf) = p.Paints();
        var skin = d.Pick<Colour>(0xF9C9A4, 0xF2B48C, 0xC98A5E, 0x96603F);
        // Pose 3 draws a smaller singer at 0.8; since poses wrap, 7 gives 7 % 4 = 3 as well.
        var tall = pose % Poses == 3 ? 0.8f : 1;
        p.Shadow(60);
        // The frame lasts to the end of the method, so the props shrink with the singer; the
        // shadow is already down at full size.
        using var body = p.At(0, 0, scale: tall);
        // These poles are painted before the coat so that it covers any overlap; poses 0 and 2
        // have nothing behind the body.
        if (pose % Poses == 1)
        {
            p.Stroke("M40-120L70-300", Bark, 6);
            p.Stroke("M70-300Q100-310 110-290", Bark, 5);
            p.Fill(Box(96, -288, 30, 40, 6), Lamplight).Lines("M96-288H126M96-248H126", Ink, 4);
            p.Fill(Poly(92, -290, 111, -306, 130, -290), Ink);
            p.Halo(111, -268, 70);
        }
        else if (pose % Poses == 3)
        {
            p.Stroke("M36-120L56-300", Bark, 6);
            p.Fill(Star(58, -320, 44, 20), Gold.Exact).Lines(Star(58, -320, 30, 14), Lemon.Exact, 3).Shine(0.2f);
            using (p.Finale(Movement.Spin))
            {
                p.Fill(Star(58, -320, 14, 6), White.Exact);
            }
        }

        p.Fill(Line(-14, -80, -16, -6).Limb(22, 18) | Line(14, -80, 16, -6).Limb(22, 18), d.Pick(Ink, Navy, Plum.Darker()));
        p.Fill(Oval(-18, -4, 16, 7) | Oval(20, -4, 16, 7), Bark.Darker(0.3f));
        p.Fill("M-44-70C-48-140-26-176 0-178C26-176 48-140 44-70Q0-60-44-70Z", coat).Lines("M-44-76Q0-66 44-76M0-176V-68", coat.Lighter(0.35f), 3).Shade(0.16f);
        p.Fill(Leaf(-10, -174, -30, -110, 16, 4), scarf.Darker(0.1f));
        p.Stroke("M-24-176Q0-168 24-176", scarf, 14);
        // The dark oval is the singing mouth, laid on the face with the cheeks.
        p.Fill(Circle(2, -206, 28), skin).With(Circle(-10, -198, 5) | Circle(16, -198, 5), Coral.Alpha(0.45f)).With(Oval(4, -190, 6, 8), Ink.Mix(Plum, 0.3f));
        p.Eye(-8, -210, 2.8f);
        p.Eye(12, -210, 2.8f);
        p.Fill("M-28-214C-30-258 28-258 30-218Z", hat).Lines("M-28-214Q0-224 30-218", hat.Lighter(0.5f), 9).Shade(0.2f);
        p.Fill(Puff(0, -254, 10, 10, 7, d), Cream);
        switch (pose % Poses)
        {
            case 0:
                // The red cover is drawn first and the two cream pages sit inside it, leaving a
                // red border and a gap of 4 at the fold.
                p.Fill(Poly(-30, -140, 4, -150, 40, -140, 40, -110, 4, -120, -30, -110), Red).With(Poly(-26, -136, 2, -146, 2, -120, -26, -114), Cream).With(Poly(6, -146, 36, -136, 36, -114, 6, -120), Cream).Shade(0.1f);
                p.Fill(Circle(-32, -120, 9) | Circle(42, -120, 9), hat);
                break;
            case 1:
                p.Stroke("M20-150L40-126", coat.Lighter(0.1f), 14);
                // The glove is centred at (40, -124) to cover the foot of the lantern pole at (40,
                // -120).
                p.Fill(Circle(40, -124, 9), hat);
                break;
            case 2:
                p.Stroke("M24-150L56-190", coat.Lighter(0.1f), 14);
                p.Fill(Svg("M52-196Q48-230 70-232Q92-230 88-196Z"), Gold).With(Circle(70, -192, 5), Bark).Shine(0.2f);
                p.Stroke("M70-232V-244", Bark, 6);
                break;
            default:
                p.Stroke("M20-150L36-122", coat.Lighter(0.1f), 14);
                // Sits exactly on the star pole's lower end at (36, -120), so the hand appears to
                // grip it.
                p.Fill(Circle(36, -120, 9), hat);
                break;
        }
    }
}
