/*
 * Paints a framed board and then hangs each tool on it at fixed coordinates; the dice choose just
 * the board's colour, from which the peg holes take their darker shade.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pegboard on the wall with the saw, hammer, pliers and chisels each on its painted outline.</summary>
internal sealed class ToolBoard : Motif
{
    public override void Draw(Pen p)
    {
        var board = p.Dice.Pick(Straw.Lighter(0.2f), Mint.Lighter(0.2f), Peach.Lighter(0.15f));
        p.Fill(Box(-112, -170, 224, 170, 6), Wood.Darker(0.2f)).Shade(0.1f);
        // The index gives column i % 12 and row i / 12 by whole division, so hole 13 lies at
        // (-78.5, -133).
        p.Fill(Box(-104, -162, 208, 154, 4), board).With(Many(12 * 8, i => Circle(-96 + i % 12 * 17.5f, -152 + i / 12 * 19, 2)), board.Darker(0.3f));
        // The teeth step 6.6 across and 5.6 up, which keeps them along the blade's sloping lower
        // edge.
        p.Fill("M-90-150H-20L-24-116L-86-60Q-96-56-94-70Z", Steel).Lines(Many(10, i => Line(-88 + i * 6.6f, -64 - i * 5.6f, -84 + i * 6.6f, -58 - i * 5.6f)), Slate, 1.5f).Shine(0.1f);
        p.Fill(Box(-26, -154, 18, 40, 4), Red).Round();
        p.Stroke("M10-150V-60", Wood, 8);
        p.Fill(Box(-6, -158, 34, 16, 3), Slate).Shine(0.2f);
        p.Stroke("M44-150L40-90M52-150L58-90", Red, 6);
        p.Fill(Circle(48, -150, 8), Steel);
        p.Stroke("M76-150V-110M92-150V-104", Steel, 5);
        p.Fill(Box(70, -110, 12, 38, 3) | Box(86, -104, 12, 34, 3), Gold.Darker(0.1f)).Round();
        p.Fill(Box(-80, -44, 150, 26, 3), Wood).With(Many(6, i => Box(-72 + i * 24, -40, 14, 18, 2)), Wood.Darker(0.3f)).Shade(0.2f);
    }
}
