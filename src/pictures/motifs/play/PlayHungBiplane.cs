/*
 * Layers the aeroplane from the far parts to the near ones, wires, upper wing, struts, body, then
 * lower wing and wheels, with one canvas colour and one trim colour tying the parts together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An early biplane hung from the roof on wires, in doped canvas with a wooden propeller. Origin at its middle.</summary>
internal sealed class PlayHungBiplane : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (canvas, trim) = (d.Pick(Coral, Azure, Lemon.Darker(0.05f)), d.Pick(Navy, Red, Forest));
        p.Stroke(Many(Line(-120, -80, -160, -500), Line(120, -80, 160, -500)), Steel.Alpha(0.5f), 3);
        p.Fill(Box(-220, -90, 440, 30, 14), canvas).With(Box(-220, -90, 40, 30, 10) | Box(180, -90, 40, 30, 10), trim).Shade(0.2f);
        // The struts start at the upper wing's lower edge, -60, and end at 20, where the lower
        // wing, painted later from 16 down, hides their feet.
        p.Stroke(Many(Line(-150, -60, -150, 20), Line(150, -60, 150, 20), Line(-60, -60, -60, 20), Line(60, -60, 60, 20)), Bark, 6);
        p.Fill(Svg("M-180-10Q-200 20-140 30L150 40Q230 30 240 0L200-20Z"), canvas.Darker(0.08f)).With(Circle(-60, 4, 20), trim).With(Circle(-60, 4, 9), White).Round(0.3f);
        p.Fill(Svg("M-200-10L-260-60L-230 10Z"), trim).Shade(0.2f);
        p.Fill(Box(-220, 16, 440, 26, 12), canvas).Shade(0.2f);
        p.Fill(Oval(60, -12, 26, 16), Bark.Darker(0.2f));
        p.Fill(Oval(252, 0, 10, 70), Wood).With(Box(244, -8, 16, 16, 8), Exhibits.Brass).Shade(0.2f);
        p.Stroke(Many(Line(-40, 40, -60, 80), Line(40, 40, 60, 80)), Ink, 6);
        // Each wheel's top is at 72, so it covers the end of its leg at 80.
        p.Fill(Circle(-60, 90, 18) | Circle(60, 90, 18), Ink).Shine(0.2f);
    }
}
