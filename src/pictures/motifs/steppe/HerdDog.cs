/*
 * Draws one of two poses in fixed colours. The lying pose paints a low body with its head at y -60
 * and returns; the standing pose adds four legs and raises the head to -118. Both heads use the
 * same local coordinates for muzzle, brows, nose, ear and eye, so a change to the face belongs in
 * both branches.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big black-and-tan herd dog with a curled tail, lying watchful or standing guard.</summary>
internal sealed class HerdDog(bool lying = false) : Motif
{
    public override void Draw(Pen p)
    {
        var black = SteppeKit.Sable;
        var tan = SteppeKit.Saffron.Mix(Wood, 0.5f);
        p.Shadow(64);
        if (lying)
        {
            p.Fill(Oval(-10, -30, 70, 30) | Svg("M-70-40Q-100-50-94-80Q-80-60-64-56Z") | Box(30, -16, 80, 16, 8), black).With(Box(40, -16, 70, 16, 8), tan).Shade(0.12f).Shine(0.03f);
            using (p.At(60, -60))
            {
                p.Fill(Oval(0, 0, 26, 22) | Line(10, 4, 40, 14).Limb(24, 18), black).With(Oval(30, 14, 14, 8), tan).With(Circle(-2, -6, 4) | Circle(12, -8, 4), tan).With(Circle(46, 14, 5), Ink).Shade(0.12f);
                p.Fill(Leaf(-12, -8, -22, 24, 10), black.Darker(0.2f));
                p.Eye(8, -2, 3);
            }

            return;
        }

        p.Fill(Box(-52, -60, 16, 60, 6) | Box(34, -60, 16, 60, 6), black.Darker(0.2f));
        p.Fill(Svg("M-70-100Q-110-110-100-146Q-90-118-66-116Z") | Oval(-4, -86, 66, 30) | Box(-62, -70, 18, 70, 6) | Box(44, -70, 18, 70, 6), black).With(Box(-70, -24, 150, 24), tan).Shade(0.12f).Shine(0.03f);
        using (p.At(64, -118))
        {
            // The extra limb from (-10, 20) to (0, 40) is the neck that joins the raised head to
            // the body.
            p.Fill(Oval(0, 0, 26, 24) | Line(10, 4, 40, 14).Limb(24, 18) | Line(-10, 20, 0, 40).Limb(30, 26), black).With(Oval(30, 14, 14, 8), tan).With(Circle(-2, -6, 4) | Circle(12, -8, 4), tan).With(Circle(46, 14, 5), Ink).Shade(0.12f);
            p.Fill(Leaf(-12, -8, -22, 24, 10), black.Darker(0.2f));
            p.Eye(8, -2, 3);
        }
    }
}
