/*
 * Draws the barrel body with its staves and hoops, then lays the water and dipper over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stout wooden barrel bound with iron hoops, a dipper hung on its rim.</summary>
internal sealed class RainBarrel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(WestTouches.Timber, Wood, WestTouches.Weathered, WestTouches.Barn);
        p.Shadow(60);
        p.Fill("M-50 0C-62-40-62-100-50-140H50C62-100 62-40 50 0Z", wood).Lines(Many(5, i => Line(-36 + i * 18, -140, -36 + i * 18, 0)), wood.Darker(0.3f), 2)
            .With(Box(-70, -124, 140, 10) | Box(-70, -24, 140, 10) | Box(-70, -76, 140, 8), WestTouches.Charcoal.Lighter(0.15f)).Round();
        // Centred on the body's top edge at y -140 with the same half width of 50, so the ellipse
        // reads as the open mouth.
        p.Fill(Oval(0, -140, 50, 12), Azure.Darker(0.3f));
        p.Stroke("M30-144L60-170", Steel, 5);
        p.Fill(Oval(66, -174, 12, 8), Steel).Model();
    }
}
