/*
 * Paints the bird and its perch in one Draw call, working from the ground at y 0 up through
 * negative y. The colours are picked first, then stand, cup, body, wing and head follow from back
 * to front, so moving a fill changes what covers what.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great red-and-blue parrot on a tall wooden T-perch with a seed cup.</summary>
internal sealed class PlayParrotStand : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Body and wing are picked separately and Blue is in both lists, so they can match.
        var (body, wing) = (d.Pick(Red, Blue, Green), d.Pick(Blue, Gold, Teal));
        p.Shadow(80);
        p.Fill(Box(-70, -20, 140, 20, 6), Wood.Darker(0.2f)).Shade(0.2f);
        p.Fill(Box(-8, -340, 16, 320), Wood).Round();
        p.Fill(Box(-110, -350, 220, 16, 6), Wood.Darker(0.1f)).Shade(0.2f);
        p.Fill(Svg("M80-350C60-350 40-340 30-350"), Ink);
        p.Fill(Box(70, -376, 40, 26, 8), Steel).With(Oval(90, -376, 18, 6), Gold).Shade(0.2f);
        p.Fill(Svg("M-40-350C-60-400-50-470 0-490C40-500 60-460 50-420C46-390 30-360 10-350Z") | Svg("M-30-360L-60-250L-36-252L-10-356Z"), body).Shade(0.2f);
        p.Fill(Svg("M-40-420C-50-380-40-350-10-350L-50-290Z"), wing).With(Many(3, i => Line(-44, -400 + i * 20, -20, -380 + i * 20).Thick(4)), Gold).Shade(0.2f);
        p.Fill(Oval(14, -470, 22, 18), White).Shade(0.1f);
        p.Eye(16, -472, 5);
        p.Fill(Svg("M40-470C64-468 66-440 50-430C48-446 44-456 36-458Z"), Ink.Lighter(0.2f));
    }
}
