/*
 * Draws the poles and the sagging line first, then hangs four garments in front of it, painting a
 * wooden peg over each garment's top edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A line of bright washing drying between two poles: shirts, a dress, towels.</summary>
internal sealed class AegeanWashing : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Shuffling once and indexing by garment gives the four pieces different entries of the
        // list.
        var colours = d.Shuffled(IslandTouches.Paints.Concat([Pink, White, IslandTouches.Lemon]));
        p.Shadow(120);
        p.Stroke("M-160 0V-260M160 0V-260", Wood.Darker(0.2f), 8);
        p.Stroke("M-160-240Q0-210 160-240", Cream.Darker(0.3f), 3);
        Shape[] clothes = [Svg("M-30 0H30L40 20L26 26V80H-26V26L-40 20Z"), Box(-24, 0, 48, 90, 3), Svg("M-20 0H20L36 100H-36Z"), Box(-30, 0, 60, 60, 3)];
        for (var i = 0; i < 4; i++)
        {
            var x = -110 + i * 74;
            // The outer pieces hang at -235 and the inner ones at -229, following the sag.
            p.Fill(clothes[i].Moved(x, -226 + Math.Abs(i - 1.5f) * -6), colours[i]).With(Box(x - 40, -180, 80, 6), colours[i].Lighter(0.3f)).Shade(0.2f);
            p.Fill(Box(x - 4, -232, 8, 14, 2), Wood);
        }
    }
}
