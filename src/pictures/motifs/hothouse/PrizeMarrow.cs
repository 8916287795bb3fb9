/*
 * Layers straw, body, stalk, card and rosette from back to front, with one skin colour picked up
 * front for both ends of the body's gradient.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great striped marrow on a bed of straw, its prize card propped against it.</summary>
internal sealed class PrizeMarrow : Motif
{
    public override void Draw(Pen p)
    {
        var (d, skin) = (p.Dice, p.Dice.Pick(Green, Forest.Lighter(0.1f), Lime.Darker(0.2f)));
        p.Shadow(100);
        p.Fill(Many(16, i => Leaf(-100 + i * 13, -4, -80 + i * 13, d.Near(-20, 6), 4)), Straw);
        // The five stripes lie 8 apart at the left end, 12 at the middle and 6 at the right, so
        // they spread and close with the body's bulge.
        p.Fill("M-104-40C-100-84 60-96 100-60Q112-40 96-24C40 0-100 4-104-40Z", Down(skin.Lighter(0.2f), skin.Darker(0.1f)))
            .With(Many(5, i => Curve(-90, -40 + i * 8 - 16, 0, -70 + i * 12, 96, -46 + i * 6).Thick(5)), Lime.Lighter(0.3f).Alpha(0.7f)).Model();
        p.Fill("M100-62L120-72L124-64L104-52Z", Forest.Mix(Bark, 0.4f));
        p.Fill(Box(-30, -52, 50, 34, 3).Turned(-8, 0, -35), Cream).Lines(Line(-22, -42, 12, -46), Slate, 2);
        p.ShowRosette(30, -70, 18, Gold.Darker(0.05f));
    }
}
