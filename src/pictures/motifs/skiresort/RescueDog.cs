/*
 * Draws a whole dog in either of two poses, with a shared local function adding the head at the
 * place each pose needs. The sitting branch returns early, so the standing body is never drawn on
 * top of it. In both poses the head comes last, over the neck.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big mountain rescue dog, brown and white, with the little barrel at its collar.</summary>
internal sealed class RescueDog(bool sitting = false) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Wood, Brick.Mix(Wood, 0.5f), Bark.Lighter(0.15f));
        p.Shadow(110);
        if (sitting)
        {
            p.Fill(Blob(-70, -4, -80, -80, -30, -150, 30, -150, 50, -70, 40, -4), coat).With(Blob(0, -140, 40, -130, 44, -50, 20, -10, 0, -60), White).Shade();
            p.Fill(Box(10, -60, 26, 60, 12) | Box(-20, -40, 26, 40, 12), White).Shine();
            p.Fill(Oval(-60, -10, 40, 14), coat.Darker(0.1f));
            p.Stroke("M-80-20Q-120-20-118 10", coat, 18);
            Head(40, -170);
            return;
        }

        p.Stroke("M-96-110Q-140-120-134-70", coat, 18);
        // These darker legs go before the body and the white pair after it, which sets one pair on
        // the far side.
        p.Fill(Box(-100, -70, 26, 70, 12) | Box(48, -70, 26, 70, 12), coat.Darker(0.15f));
        p.Fill(Blob(-110, -130, -20, -150, 80, -140, 90, -70, -20, -60, -110, -70), coat).With(Blob(-40, -68, 40, -66, 70, -110, -10, -80), White).Shade();
        p.Fill(Box(-76, -70, 26, 70, 12) | Box(70, -70, 26, 70, 12), White).Shine();
        Head(90, -170);

        void Head(float x, float y)
        {
            // The variable is never read; it keeps the moved origin in force until the function
            // ends, so the coordinates below are relative to the head.
            using var head = p.At(x, y);
            p.Fill(Blob(-40, -10, -20, -46, 30, -40, 52, 0, 60, 26, 20, 40, -30, 30), coat).With(Leaf(0, -44, 12, 30, 18), White)
                .With(Oval(44, 20, 20, 16), White).Shade(0.15f);
            p.Fill(Oval(60, 14, 9, 7), Ink);
            p.Eye(22, -6, 6);
            p.Fill(Leaf(-24, -30, -40, 40, 22, 6), coat.Darker(0.3f));
            p.Stroke("M-10 40Q20 54 40 40", Red, 9);
            p.Fill(Box(0, 42, 30, 26, 8), Wood).Lines("M6 42V68M24 42V68", Ink, 3).With(Box(-4, 52, 38, 6), Gold).Round();
        }
    }
}
