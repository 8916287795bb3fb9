/*
 * Merges three overlapping ovals into one body, then draws ribs and stalk over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ribbed harvest pumpkin with a curly stalk.</summary>
internal sealed class BoughPumpkin : Motif
{
    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick(Orange, Gold.Darker(0.1f), Coral);
        p.Shadow(80);
        p.Fill(Oval(-40, -56, 44, 56) | Oval(40, -56, 44, 56) | Oval(0, -58, 50, 58), skin).Lines(Curve(-40, -108, -60, -56, -40, -2) | Curve(40, -108, 60, -56, 40, -2) | Line(0, -114, 0, -2), skin.Darker(0.25f), 3).Model();
        // The stalk's foot at y -106 reaches 10 below the body's top at -116, so no gap shows.
        p.Fill(Box(-8, -136, 16, 30, 4), Green.Darker(0.2f));
        p.Stroke(Curve(6, -130, 30, -150, 40, -130), Green, 4);
    }
}
