/*
 * Paints from back to front: oar, sculler, canopy and finally the hull, which hides the lower
 * edges of the others.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden sampan with an arched woven canopy, sculled from the stern.</summary>
internal sealed class GorgeSampan : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hull, canopy) = (d.Pick(Wood, Wood.Darker(0.2f), Bark.Lighter(0.15f)), d.Pick(Straw, Straw.Darker(0.15f), Wood.Lighter(0.3f)));
        p.Stroke(Line(-160, -20, -220, 40), Wood.Darker(0.2f), 6);
        // The sculler's body reaches down to y -30 while the hull begins at -40, so the overlap
        // leaves no gap at the gunwale.
        p.Fill(Box(-170, -110, 26, 80, 10), d.Pick(PeakTouches.Indigo)).Shade(0.2f);
        p.Face(-156, -124, 14, Peach);
        p.StrawHat(-156, -130, 30);
        p.Fill(Svg("M-90-40Q-90-120 0-124Q90-120 90-40Z"), canopy).Lines(Many(8, i => Line(-80 + i * 22, -120, -80 + i * 22, -40)), canopy.Darker(0.25f), 3).Round();
        // A smaller dark arch inside the canopy's outline reads as its open mouth.
        p.Fill(Svg("M-60-40Q-60-96 0-100Q60-96 60-40Z"), Ink.Alpha(0.7f));
        p.Fill(Svg("M-200-40H190Q220-44 230-80Q234-20 200 4H-180Q-200-10-200-40Z"), hull).With(Box(-220, -44, 460, 10), hull.Darker(0.3f)).Lines(Line(-190, -16, 220, -16), hull.Lighter(0.2f), 3).Shade(0.2f);
        p.Waterline(220);
    }
}
