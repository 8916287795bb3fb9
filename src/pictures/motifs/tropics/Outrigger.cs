/*
 * Paints sail, mast and hull first, then the waterline, then the outrigger's arms and float, which
 * therefore lie over the water.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Outrigger : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (sail, band) = p.Dice.Pick((Coral, Cream), (Gold, Red), (Pink, Plum), (Orange, Navy));
        p.Fill("M30-26C-20-60-62-110-74-162Q-20-140 36-190C52-130 46-70 30-26Z", sail).Lines("M-70-116Q0-100 56-136M-50-74Q0-66 56-90", band, 11).Shade(0.14f);
        p.Stroke("M30-24C-20-60-62-110-75-166M30-24C46-70 52-130 35-196", Bark, 4);
        p.Part();
        p.Fill("M-104-46Q-84-24-60-24H62Q86-24 106-50Q98 0 56 0H-56Q-96 0-104-46Z", Wood).Lines("M-70-10l10-7l10 7l10-7l10 7l10-7l10 7l10-7l10 7l10-7l10 7l10-7l10 7l10-7l10 7", Cream, 2.4f).Shade();
        p.Waterline(86);
        p.Stroke("M-30-24Q-48-16-46 14M30-24Q14-16 16 14", Bark, 4);
        // The float's axis is at y 14, where both arms end, so a change of height must be made in
        // the two strokes as well.
        p.Fill(Leaf(-80, 14, 54, 14, 13), sail.Darker(0.15f));
    }
}
