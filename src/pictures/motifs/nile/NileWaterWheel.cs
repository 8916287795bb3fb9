/*
 * Draws a fixed timber frame and channel, then a wheel in a spinning part, then opens a fresh part
 * so the water does not turn with it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great wooden water wheel that lifts the river in clay pots strung round its rim and spills it into a channel.</summary>
internal sealed class NileWaterWheel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, pot) = (d.Pick(Wood, Wood.Darker(0.15f), Bark.Lighter(0.15f)), d.Pick(NileKit.Henna, Brick, Orange.Darker(0.1f)));
        p.Fill(Poly(-220, -20, -200, -300, -170, -300, -180, -20) | Poly(180, -20, 170, -300, 200, -300, 220, -20), wood.Darker(0.1f)).Shade(0.25f);
        p.Fill(Box(-240, -320, 480, 30, 4), wood).Shade(0.2f);
        p.Fill(Box(140, -180, 160, 30, 4), NileKit.Mudbrick).With(Box(140, -180, 160, 10), Azure.Alpha(0.8f)).Shade(0.2f);
        // The spin centre must match the (0, -170) used by the rim, spokes, pots and hub below, or
        // the wheel would wobble.
        p.Part(Movement.Spin, 0, -170);
        // Spokes 45 degrees apart end at radius 160, within the rim's band of 144 to 170; number 2
        // points straight down to (0, -10).
        var spokes = Many(8, i => Line(0, -170, (float)Math.Cos(i * Math.PI / 4) * 160, -170 + (float)Math.Sin(i * Math.PI / 4) * 160));
        p.Fill(Circle(0, -170, 170) - Circle(0, -170, 144), wood).Lines(spokes, wood.Darker(0.1f), 12).Shade(0.2f);
        p.Stroke(spokes, wood.Darker(0.1f), 12);
        p.Fill(Many(12, i => Oval((float)Math.Cos(i * Math.PI / 6) * 176, -170 + (float)Math.Sin(i * Math.PI / 6) * 176, 18, 22)), pot).Model();
        p.Fill(Circle(0, -170, 26), wood.Darker(0.25f)).Shade(0.2f);
        p.Part();
        p.Ripple(200);
    }
}
