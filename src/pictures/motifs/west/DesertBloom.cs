/*
 * Paints a fan of leaves, then five stems whose flowers alternate between two shapes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of desert flowers after the rain: marigolds, paintbrush and lupins.</summary>
internal sealed class DesertBloom : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(60);
        p.Fill(Many(9, i => Leaf(-40 + i * 10, 0, -60 + i * 15, -40 - i % 3 * 14, 6)), WestTouches.Sage.Darker(0.1f)).Shade(0.2f);
        // All five colours are used once each in shuffled order. Even positions give three star
        // flowers and odd ones two spikes.
        foreach (var (i, colour) in d.Shuffled(Lemon, Coral, Violet, Gold, Red).Take(5).Index())
        {
            // Stems stand about 30 apart from x -60 to 60, with tops between y -60 and -110.
            var (x, y) = (-60 + i * 30 + d.Near(0, 6), -60 - d.Between(0, 50));
            p.Stroke(Line(x, 0, x, y), Green.Darker(0.1f), 4);
            if (i % 2 == 0)
            {
                p.Fill(Star(x, y, 16, 8, 8), colour).With(Circle(x, y, 5), Orange.Darker(0.2f)).Model();
            }
            else
            {
                // Each oval sits 10 higher and is 1 narrower than the last, from 8 to 4, so the
                // spike tapers.
                p.Fill(Many(5, j => Oval(x, y - j * 10, 8 - j, 6)), colour).Model();
            }
        }
    }
}
