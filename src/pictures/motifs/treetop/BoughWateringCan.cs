/*
 * Joins spout and handle to a watering can by painting them first and letting the body cover their
 * ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tin watering can with a long spout and a rose.</summary>
internal sealed class BoughWateringCan : Motif
{
    public override void Draw(Pen p)
    {
        var tin = p.Dice.Pick(Green, Teal, Blue, Red);
        p.Shadow(80);
        p.Fill(Line(40, -50, 130, -120).Thick(14) | Oval(136, -126, 12, 18).Turned(40, 136, -126), tin.Darker(0.1f)).Shade(0.2f);
        // Subtracting the box cuts the arch off at y -110, the top of the can.
        p.Stroke(Arch(-50, -160, 80, 80) - Box(-60, -110, 120, 60), tin.Darker(0.2f), 10);
        p.Fill(Box(-70, -110, 120, 110, 14), tin).Lines(Line(-70, -90, 50, -90), tin.Lighter(0.3f), 4).Round();
    }
}
