/*
 * Draws a tank whose parts are all placed relative to one lift value, so the same code serves it
 * with or without the timber stand.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round corrugated rainwater tank on a timber stand, with a tap and a dripping bucket.</summary>
internal sealed class RainTank(bool stand = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var iron = d.Pick(OutbackTouches.RoofGreen, Teal.Darker(0.1f), OutbackTouches.Iron.Darker(0.2f), 0x4E7EA0);
        var lift = stand ? 70f : 0;
        p.Shadow(90);
        if (stand)
        {
            p.Stroke(Many(Line(-70, 0, -70, -lift), Line(70, 0, 70, -lift), Line(-70, -10, 70, -lift + 10), Line(70, -10, -70, -lift + 10)), Wood.Darker(0.15f), 9);
            p.Fill(Box(-88, -lift - 10, 176, 12, 3), Wood);
        }

        // With the stand, lift is 70 and the body spans y -220 to -80, its base meeting the top of
        // the deck at -lift - 10. Change the two together.
        var body = Box(-80, -lift - 150, 160, 140, 10);
        p.Fill(body, iron).Lines(Many(14, i => Line(-80, -lift - 140 + i * 10, 80, -lift - 140 + i * 10)), iron.Darker(0.15f), 3).Round(0.4f);
        p.Fill(Oval(0, -lift - 152, 82, 14) | Poly(-82, -lift - 152, 0, -lift - 190, 82, -lift - 152), iron.Lighter(0.15f)).Shade(0.2f);
        p.Stroke(Line(60, -lift - 20, 96, -lift - 20, 96, -lift + 2), Steel.Darker(0.2f), 5);
    }
}
