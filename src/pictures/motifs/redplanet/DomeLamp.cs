/*
 * Builds the lamp from foot to arm, then hangs the shade, bulb and glow from the arm's end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A lamp post that lights the way between the domes.</summary>
internal sealed class DomeLamp : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Fill(Box(-24, -20, 48, 20, 6), Slate).Round();
        p.Fill(Box(-6, -200, 12, 184), Steel).Round();
        p.Stroke(Curve(0, -196, 20, -220, 50, -210), Steel, 8);
        p.Fill(Svg("M30-214H72L64-196H38Z"), p.Dice.Pick(Coral, Teal, Gold)).Shade();
        p.Fill(Oval(51, -192, 14, 6), Lamplight);
        // Centred 12 below the bulb, so the glow falls towards the ground.
        p.Halo(51, -180, 60);
    }
}
