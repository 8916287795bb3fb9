/*
 * Lays three carrots across a board that narrows towards the back, then adds a card above its far
 * edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A matched set of long show carrots laid out on a black board.</summary>
internal sealed class ShowCarrots : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        p.Fill(Poly(-100, -10, 100, -10, 90, -70, -90, -70), Ink).With(Box(-100, -14, 200, 14), Ink.Lighter(0.2f)).Shine(0.06f);
        // Rows run from back to front, 16 apart, so a nearer carrot overlaps the one behind; its
        // greens fan left from the crown at x -60.
        foreach (var y in new[] { -58, -42, -26 })
        {
            p.Fill(Leaf(-60, y, 90, y + 2, 9), Down(Orange.Lighter(0.1f), Orange.Darker(0.1f))).Lines(Many(4, i => Line(-40 + i * 26, y - 6, -36 + i * 26, y - 2)), Orange.Darker(0.3f), 1.4f).Round();
            p.Fill(Many(4, i => Leaf(-60, y, -96, y - 10 + i * 7, 4)), Green);
        }

        p.Fill(Box(40, -96, 40, 24, 2), Cream).Lines("M46-88H74M46-80H66", Slate, 2);
    }
}
