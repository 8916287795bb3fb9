/*
 * Draws a bale as a lined body with an oval end face painted over its right side.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round bale of straw, swirled at the end.</summary>
internal sealed class StrawRoll : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Fill(Box(-100, -130, 150, 130, 30), Straw).Lines(Many(7, i => Line(-90, -110 + i * 16, 40, -110 + i * 16)), Straw.Darker(0.2f), 2).Shade();
        // Four rings, each 3 thick, shrink by 12: outer radii 52, 40, 28, 16.
        p.Fill(Oval(50, -65, 50, 65), Straw.Lighter(0.1f)).With(Many(4, i => Circle(50, -65, 52 - i * 12) - Circle(50, -65, 49 - i * 12)), Straw.Darker(0.25f)).Shade(0.15f);
    }
}
