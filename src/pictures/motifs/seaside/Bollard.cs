/*
 * Draws three posts at random heights and lays three sagging turns of rope across them. The posts
 * come first, because the rope must lie over them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Mooring posts bound with rope.</summary>
internal sealed class Bollard : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(66);
        // The tall middle post is drawn first so that the shorter side posts overlap its edges.
        foreach (var (x, tall) in new[] { (-2, p.Dice.Between(140, 180)), (32, p.Dice.Between(90, 130)), (-32, p.Dice.Between(80, 110)) })
        {
            p.Fill(Box(x - 19, -tall, 38, tall + 2, 8), Bark.Lighter(0.12f)).Lines(Line(x - 5, -tall + 24, x - 6, -14), Bark.Darker(), 2).Round();
            p.Fill(Oval(x, -tall + 6, 18, 7), Straw);
        }

        for (var i = 0; i < 3; i++)
        {
            p.Stroke(Svg("M-52 0Q0 14 52 0").Moved(0, -62 + i * 11), Straw.Lighter(), 10).Lines(Many(9, j => Line(j * 12 - 50, -70, j * 12 - 58, -20)), Wood, 1.6f);
        }
    }
}
