/*
 * Hangs blanket, saddle and rope on the rail by painting them after it. The dice choose only the
 * wood and the blanket colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hitching rail of rough poles, with a coiled rope and a saddle slung over it.</summary>
internal sealed class HitchRail : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, blanket) = (d.Pick(WestTouches.Weathered, WestTouches.Timber), d.Pick(Red, Teal, Blue, Gold));
        p.Shadow(120);
        p.Fill(Box(-110, -100, 16, 100, 4) | Box(94, -100, 16, 100, 4), wood.Darker(0.1f)).Round();
        p.Fill(Box(-130, -104, 260, 16, 8), wood).Round();
        // Its top edge matches the rail's at y = -104, so the blanket hides the rail where it
        // crosses.
        p.Fill("M-20-104H60V-40H-20Z", blanket).Lines(Box(-20, -80, 80, 6) | Box(-20, -60, 80, 6), Cream, 3).Shade(0.2f);
        p.Fill("M-34-100Q20-90 72-100Q80-130 60-130Q20-120-14-130Q-40-130-34-100Z", WestTouches.Saddle).With(Box(50, -150, 12, 24, 4), WestTouches.Saddle.Darker(0.2f)).Shade(0.2f).Shine(0.05f);
        // The outer loop reaches y = -92, above the rail's underside at -88, so the coil appears
        // looped over it.
        p.Stroke(Circle(-70, -70, 22) | Circle(-70, -70, 15), Straw.Darker(0.2f), 4);
    }
}
