/*
 * Draws the chair from its runners up to the arm, then the yarn, which picks its own colour as it
 * is drawn.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rocking chair on its curved runners, a patchwork cushion on the seat and a ball of yarn beside it.</summary>
internal sealed class RanchRocker : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, cushion) = (d.Pick(WestTouches.Timber, Bark, Forest, WestTouches.Barn), d.Pick(Red, Teal, Gold, Pink));
        p.Shadow(80);
        p.Stroke("M-80-10Q0 10 80-10", wood.Darker(0.15f), 8);
        p.Stroke("M-50-4L-40-90M40-4L44-90M-40-90L-60-220", wood, 10);
        // The turn is about (-55, -150), the slab's own centre, so it leans without shifting;
        // resizing the box means working out a new centre.
        p.Fill(Box(-64, -220, 18, 140, 6).Turned(-8, -55, -150), wood).Lines(Many(3, i => Line(-62, -200 + i * 34, -48, -200 + i * 34)), wood.Darker(0.3f), 3);
        p.Fill(Box(-48, -96, 100, 16, 5), wood).Round();
        // The lighter patch covers 46 of the cushion's 92 units, its left half.
        p.Fill(Box(-44, -112, 92, 20, 8), cushion).With(Box(-44, -112, 46, 20, 8), cushion.Lighter(0.3f)).Model();
        p.Stroke("M-40-150Q0-150 50-140V-96", wood.Darker(0.1f), 7);
        p.Fill(Circle(80, -20, 18), d.Pick(Coral, Blue, Violet)).Lines(Many(3, i => Curve(66, -24 + i * 6, 80, -34 + i * 10, 94, -20 + i * 4)), White.Alpha(0.5f), 2).Model();
    }
}
