/*
 * Paints the frame and a tapering board, then a grid of six rows of five bottles on it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An A-frame riddling rack, its boards pierced with bottles standing neck first.</summary>
internal sealed class RiddlingRack : Motif
{
    public override void Draw(Pen p)
    {
        var (d, wood) = (p.Dice, p.Dice.Pick(Wood, Wood.Darker(0.12f), Straw.Darker(0.2f)));
        p.Shadow(90);
        p.Stroke("M-100 0L-60-220M100 0L60-220", wood.Darker(0.3f), 12);
        p.Fill(Poly(-84, -10, -56, -230, 56, -230, 84, -10), Down(wood.Lighter(0.1f), wood)).Shade(0.1f);
        for (var row = 0; row < 6; row++)
        {
            for (var i = 0; i < 5; i++)
            {
                var (x, y) = (-56 + i * 28 + (row % 2) * 0 - row * 0, -206 + row * 36);
                var width = 1 - row * 0.02f;
                // The factor grows from 0.75 to 1 down the rows, so the outermost bottles move
                // from 42 to 56 either side of the middle, following the board as it widens.
                p.Fill(Oval(x * (0.75f + row * 0.05f), y, 11, 11), Ink.Lighter(0.1f)).With(Oval(x * (0.75f + row * 0.05f), y, 7, 7), d.Pick(Forest.Darker(0.3f), Green.Darker(0.4f))).With(Circle(x * (0.75f + row * 0.05f) - 2, y - 2, 2.6f * width), Gold);
            }
        }

        p.Stroke("M-80-110H80", wood.Darker(0.2f), 4);
    }
}
