/*
 * Stacks circles in rows that lose one pipe at each level, with the material deciding the row
 * counts, radius and colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Drain pipes stacked end on: big concrete ones, or a bundle of bright plastic ones.</summary>
internal sealed class PipeStack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var plastic = d.Chance(0.4f);
        var colour = plastic ? d.Pick(Crew.Safety, Blue, Green, Lemon) : (Colour)0xC9C2B8;
        p.Shadow(110);
        var rows = plastic ? new[] { 4, 3, 2 } : [3, 2];
        var radius = plastic ? 24 : 36f;
        for (var row = 0; row < rows.Length; row++)
        {
            for (var i = 0; i < rows[row]; i++)
            {
                // Rows are centred on zero and rise by about the square root of 3 times the
                // radius, so pipes nest: concrete gives x = -72, 0, 72, then -36, 36 about 62
                // higher.
                var (x, y) = ((i - (rows[row] - 1) / 2f) * radius * 2, -radius - row * radius * 1.73f);
                p.Fill(Circle(x, y, radius), colour).With(Circle(x + 2, y + 2, radius * 0.68f), Down(Ink, Slate)).Lines(Circle(x, y, radius * 0.84f), colour.Lighter(0.3f), 2).Shade(0.2f);
            }
        }

        if (!plastic)
        {
            p.Fill(Box(-118, -12, 18, 12, 3) | Box(100, -12, 18, 12, 3), Wood);
        }
    }
}
