/*
 * Draws one can three times, from a table of positions and turns, in different colours from a
 * shuffled five.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Three fuel cans with their ribbed sides and three-barred handles, one fallen over.</summary>
internal sealed class FuelJerrycans : Motif
{
    public override void Draw(Pen p)
    {
        var colours = p.Dice.Shuffled(Red, Forest.Lighter(0.2f), Gold, Blue, Orange);
        p.Shadow(100);
        foreach (var (i, (x, y, turn)) in new[] { (-60f, 0f, 0f), (10f, 0f, 0f), (90f, 0f, -90f) }.Index())
        {
            // The can's origin is the middle of its base, so the third, at -90 degrees, tips about
            // that point. The frame closes with each pass.
            using var can = p.At(x, y, turn);
            p.Fill(Box(-30, -110, 60, 110, 6), colours[i]).Lines(Many(Line(-26, -80, 26, -30), Line(26, -80, -26, -30)), colours[i].Darker(0.2f), 6).Shade(0.2f).Shine(0.08f);
            p.Fill(Box(-24, -128, 30, 20, 4) - Box(-18, -124, 6, 12), colours[i].Darker(0.1f));
            p.Fill(Box(12, -124, 12, 14, 3), Steel);
        }
    }
}
