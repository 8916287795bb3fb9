/*
 * Draws an otter in one of two poses, chosen by the constructor flag, with the same ring of water
 * and fur colours for both. The swimming pose is painted whole and returns early; the floating
 * pose is the code after it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A river otter floating on its back, paws folded over a shell, or swimming with head up and a fish in its mouth.</summary>
internal sealed class BayouOtter(bool swimming = false) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Bark, Bark.Lighter(0.15f), Wood.Darker(0.2f));
        // The water goes first so that the body covers the middle of the ring.
        p.Wade(110);
        if (swimming)
        {
            p.Fill(Svg("M-110 0Q-60-20 0-24Q30-26 40 0Z"), fur).Shade(0.3f);
            p.Fill(Svg("M20 0Q10-60 40-80Q80-90 90-60Q96-30 80 0Z"), fur).With(Oval(70, -50, 16, 14), Straw.Lighter(0.2f)).Shade(0.2f);
            p.Fill(Circle(46, -86, 8), fur.Darker(0.2f));
            p.Eye(66, -70, 4);
            p.Fill(Circle(88, -62, 5), Ink);
            p.Fill(Svg("M70-48Q100-60 130-48L150-60L146-34L130-42Q100-30 70-44Z"), Steel.Lighter(0.2f)).Model();
            return;
        }

        p.Fill(Svg("M-110-4Q-90-30-50-40Q40-50 80-30Q100-20 100 0Q0 10-110-4Z"), fur).With(Oval(0, -26, 60, 12), Straw.Lighter(0.2f)).Shade(0.3f);
        p.Fill(Circle(86, -40, 26), fur).With(Oval(96, -30, 14, 10), Straw.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Circle(80, -64, 7), fur.Darker(0.2f));
        p.Eye(94, -46, 3.5f);
        p.Fill(Circle(108, -34, 4), Ink);
        p.Fill(Curve(-100, -10, -130, -20, -150, -6).Limb(18, 8), fur.Darker(0.1f));
        // Each foot is turned about its own centre, so it tilts without leaving its place.
        p.Fill(Oval(-86, -34, 14, 9).Turned(-30, -86, -34) | Oval(-64, -38, 14, 9).Turned(-20, -64, -38), fur.Darker(0.2f));
        p.Fill(Svg("M16-46Q30-80 58-50Z"), Pink.Lighter(0.2f)).Lines(Many(3, i => Line(26 + i * 10, -50, 34 + i * 6, -70)), Coral.Alpha(0.5f), 2).Model();
        // The paws follow the shell, or they would vanish behind it.
        p.Fill(Oval(22, -48, 11, 8) | Oval(52, -50, 11, 8), fur.Darker(0.15f));
    }
}
