/*
 * Paints a hippo in the water, with the back and the closing waterline common to both poses and
 * the head chosen by the constructor flag. Neither branch returns early, so the waterline goes
 * over whichever head was painted. The yawning head is the default.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hippopotamus in the river: yawning wide with its tusks showing, or just its head and back above the water with ears flicking.</summary>
internal sealed class NileHippo(bool yawning = true) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var hide = p.Dice.Pick(Plum.Mix(Slate, 0.5f), Violet.Mix(Slate, 0.55f), Slate.Mix(Pink, 0.25f));
        var mouth = Pink.Mix(Coral, 0.3f);
        p.Fill(Svg("M-200 0Q-190-90-80-100Q20-104 60-60L70 0Z"), Down(hide.Lighter(0.1f), hide.Darker(0.1f))).Model();
        if (yawning)
        {
            // The order matters here: both jaws, then the mouth lining over them, then the tusks
            // over the lining.
            p.Fill(Svg("M40-60Q60-200 140-230Q190-236 200-200Q170-150 120-90Z"), hide).Shade(0.2f);
            p.Fill(Svg("M60-40Q120-60 200-50Q220-20 180 0H60Z"), hide).Shade(0.2f);
            p.Fill(Svg("M90-80Q130-170 180-196Q170-120 130-80Q170-70 190-54Q130-46 80-50Z"), mouth).Shade(0.2f);
            // The first tusk points down from the upper jaw; the other two point up from the lower
            // one.
            p.Fill(Poly(176, -190, 186, -160, 168, -170) | Poly(120, -60, 132, -84, 140, -56) | Poly(176, -54, 184, -80, 192, -52), White);
            p.Fill(Oval(60, -100, 16, 22) | Oval(30, -110, 12, 16), hide.Darker(0.1f)).With(Oval(60, -104, 8, 12), mouth);
            p.Eye(80, -130, 7);
        }
        else
        {
            // The closed head keeps its base at y 0 like the back, and peaks at about -110 where
            // the open jaw reaches beyond -200.
            p.Fill(Svg("M20-30Q20-110 100-110Q170-106 190-60Q196-20 180 0H30Z"), hide).Shade(0.15f).Shine(0.05f);
            p.Fill(Oval(50, -120, 14, 20) | Oval(86, -124, 14, 20), hide.Darker(0.1f)).With(Oval(50, -120, 7, 11) | Oval(86, -124, 7, 11), mouth);
            p.Eye(110, -84, 7);
            p.Fill(Oval(170, -56, 8, 6) | Oval(150, -60, 8, 6), hide.Darker(0.4f));
        }

        p.Waterline(220);
    }
}
