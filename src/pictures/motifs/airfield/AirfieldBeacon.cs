/*
 * Draws a still tower from the ground up, then hands the beams and glow to a separate finale
 * scope, so that the twinkling belongs to them and not to the steel.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The aerodrome beacon: a steel tower with a turning lamp whose beams sweep the sky in the finished picture.</summary>
internal sealed class AirfieldBeacon : Motif
{
    public override void Draw(Pen p)
    {
        var steel = p.Dice.Pick(Red, Slate, Orange.Darker(0.1f));
        p.Shadow(80);
        p.Fill(Svg("M-60 0L-14-300H14L60 0H44L8-280H-8L-44 0Z"), steel).Round();
        // Whole division pairs the braces, two crossing in each 50-high stage: i = 4 runs from
        // (-38, -100) to (32, -150), and i = 5 crosses it.
        p.Stroke(Many(12, i => i % 2 == 0 ? Line(-52 + i / 2 * 7, -i / 2 * 50, 46 - i / 2 * 7, -50 - i / 2 * 50) : Line(52 - i / 2 * 7, -i / 2 * 50, -46 + i / 2 * 7, -50 - i / 2 * 50)), steel.Darker(0.1f), 5);
        p.Fill(Box(-40, -316, 80, 16, 4), steel.Darker(0.2f));
        p.Fill(Box(-26, -356, 52, 42, 10), Ink.Lighter(0.2f)).With(Box(-20, -350, 40, 30, 8), Lamplight).Shade(0.2f);
        p.Fill(Arch(-20, -376, 40, 24), steel).Shine(0.2f);
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Poly(0, -335, 400, -460, 400, -380) | Poly(0, -335, -400, -300, -400, -230), Lamplight.Alpha(0.3f));
            p.Glow(0, -335, 80, Lamplight, 0.8f);
        }
    }
}
