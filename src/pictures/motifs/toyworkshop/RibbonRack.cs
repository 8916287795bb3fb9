/*
 * Paints two shelves and then six ribbon spools on each, using the shelves' own y values to place
 * the spools.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rack of ribbon spools on the wall, their ends hanging down in bright tails.</summary>
internal sealed class RibbonRack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Fill(Box(-190, -250, 380, 22, 5), Wood.Darker(0.2f)).Shine(0.2f);
        p.Fill(Box(-190, -140, 380, 22, 5), Wood.Darker(0.2f)).Shine(0.2f);
        foreach (var (row, y) in new[] { (0, -250f), (1, -140f) })
        {
            for (var i = 0; i < 6; i++)
            {
                // The steps of 3 and 5 vary the colour along and between rows, and the remainder
                // keeps the index within the list, which must not be empty.
                var ribbon = Hues.Brights[(i * 3 + row * 5) % Hues.Brights.Count];
                // The lower row sits 20 further right, so its spools are not directly under the
                // upper ones.
                var x = -160 + i * 64 + row * 20;
                // The tail starts within the spool's radius of 26 and is painted first, so the
                // spool hides its upper end.
                p.Stroke(Curve(x + 20, y + 6, x + 24, y + 60, x + 14 + d.Near(0, 10), y + 100 + d.Between(0, 20)), ribbon.Darker(0.1f), 9);
                p.Fill(Circle(x, y - 4, 26), ribbon).With(Circle(x, y - 4, 9), Wood.Lighter(0.3f)).Lines(Circle(x, y - 4, 18), ribbon.Lighter(0.3f), 2).Model();
            }
        }
    }
}
