/*
 * Holds two separate drawings that share only the coat and dark colours, with the flag choosing
 * between them. The leaping fox is finished inside the first branch, which returns; the sitting
 * fox is the rest of the method and the only one with a ground shadow. In both, the tail is
 * painted before the body and the eye after the head, since later shapes cover earlier ones.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A red fox in the snow: sitting with its tail round its feet (false) or leaping nose-down to pounce (true).</summary>
internal sealed class OnsenFox(bool pounce = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (coat, dark) = ((Colour)0xE07A3A, (Colour)0x4A2E30);
        if (pounce)
        {
            p.Fill(Svg("M-110-120C-150-150-170-170-190-160C-170-130-140-110-100-100Z"), coat).With(Circle(-186, -160, 14), White).Shade(0.2f);
            p.Fill(Svg("M-110-110C-60-170 40-150 80-60L60-50C20-100-40-110-90-90Z"), coat).With(Svg("M-40-100C0-110 40-90 60-60L70-70C40-110 0-120-40-110Z"), White).Shade(0.2f).Shine(0.05f);
            p.Fill(Svg("M70-70L110-10L90 0L56-50Z"), coat).Shade(0.2f);
            p.Fill(Poly(84, -70, 90, -100, 100, -72) | Poly(100, -64, 116, -90, 114, -60), coat.Darker(0.1f));
            p.Fill(Box(20, -100, 12, 60, 5) | Box(-80, -120, 12, 50, 5), dark);
            p.Eye(96, -40, 3.4f);
            // The head path comes down to (110, -10), so this snow must be painted last to bury
            // the muzzle.
            p.Fill(Puff(100, 0, 50, 16, 6, p.Dice), White);
            return;
        }

        p.Shadow(70);
        // The tail's root lies between x -30 and 10, inside the body's outline, and is hidden once
        // the body is painted over it.
        p.Fill(Svg("M-30 0C-110 10-120-40-80-60C-60-40-40-20 10-10Z"), coat).With(Circle(-96, -46, 16), White).Shade(0.2f);
        p.Fill(Svg("M-40 0C-50-60-20-120 20-130C50-120 60-60 50 0Z"), coat).With(Svg("M10-20C10-70 20-110 36-120C50-90 50-40 40-10Z"), White).Shade(0.2f).Shine(0.05f);
        p.Fill(Box(10, -50, 12, 50, 5) | Box(34, -50, 12, 50, 5), dark);
        p.Fill(Svg("M10-130C20-170 60-180 80-160L110-150L80-130C60-120 30-120 10-130Z"), coat).With(Svg("M60-134L110-150L80-130Z"), White).Shade(0.2f);
        // The dark patch fits inside the first ear only; the second stays plain.
        p.Fill(Poly(20, -160, 24, -200, 44, -170) | Poly(44, -166, 60, -200, 66, -164), coat.Darker(0.1f)).With(Poly(26, -166, 28, -186, 38, -170), dark);
        p.Eye(64, -154, 3.6f);
        // The nose sits on (110, -150), the tip shared by the head path and its white muzzle, so
        // all three have to move together.
        p.Fill(Circle(110, -150, 5), dark);
    }
}
