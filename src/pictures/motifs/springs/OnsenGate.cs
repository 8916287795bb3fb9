/*
 * Paints the gate from the ground up: pillars and their black feet, the straight crossbeam and
 * short strut, then the curved lintel, its black cap and the snow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A vermilion shrine gate with black-capped lintels, snow along its top beam.</summary>
internal sealed class OnsenGate : Motif
{
    public override void Draw(Pen p)
    {
        var red = OnsenTouches.Vermilion;
        p.Shadow(160);
        p.Fill(Box(-130, -300, 34, 300, 6) | Box(96, -300, 34, 300, 6), red).Round();
        p.Fill(Box(-138, -20, 50, 20, 4) | Box(88, -20, 50, 20, 4), Ink).Shade();
        p.Fill(Box(-160, -260, 320, 24, 4), red).Shade(0.2f);
        p.Fill(Box(-14, -300, 28, 40, 3), red.Darker(0.1f));
        p.Fill(Svg("M-200-318Q0-300 200-318L210-344Q0-324-210-344Z"), red).Shade(0.2f);
        // The cap's lower edge follows the lintel's upper curve, ends at y -344 and control point
        // at -324, so the two paths must change together.
        p.Fill(Svg("M-212-344Q0-324 212-344L220-364Q0-346-220-364Z"), Ink).Shade(0.2f);
        // The box stops at y -360, which cuts the puff to a flat underside.
        p.Fill(Puff(0, -368, 210, 14, 12, p.Dice) & Box(-230, -400, 460, 40), White).Shade(0.1f);
        p.SnowCap(Box(-160, -262, 320, 10), 6);
    }
}
