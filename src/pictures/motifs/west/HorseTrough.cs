/*
 * Layers legs, boards, water and end posts so that the joins are covered, all but the water in
 * shades of one picked wood.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long plank horse trough brimming with water, on squat legs.</summary>
internal sealed class HorseTrough : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(WestTouches.Timber, WestTouches.Weathered, Wood.Darker(0.1f));
        p.Shadow(120);
        p.Fill(Box(-110, -20, 20, 20) | Box(90, -20, 20, 20), wood.Darker(0.2f));
        p.Fill("M-120-80H120L110-16H-110Z", wood).Planked(d, new SKRect(-120, -80, 120, -16), wood, 20, upright: false).Shade(0.15f);
        // The water spans x = -112 to 112, exactly between the inner faces of the end posts, and
        // covers the top edge of the boards.
        p.Fill(Box(-112, -82, 224, 10, 4), Azure.Darker(0.1f)).Shine(0.4f);
        p.Fill(Box(-124, -90, 12, 76, 3) | Box(112, -90, 12, 76, 3), wood.Darker(0.15f)).Round(0.2f);
    }
}
