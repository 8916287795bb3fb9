/*
 * Paints the poles, then hangs two rows of fish from the crossbars at y -190 and -120.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall rack of poles hung with rows of cod drying in the wind.</summary>
internal sealed class StockfishRack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        p.Stroke("M-90 0L-80-200M90 0L80-200M-80-200L0-230L80-200", Bark, 8);
        p.Stroke("M-94-190H94M-90-120H90", Wood, 6);
        foreach (var (y, count) in new[] { (-190f, 8), (-120f, 7) })
        {
            for (var i = 0; i < count; i++)
            {
                // Spreads either row from x -76 to 76, about 21.7 apart for 8 fish; a count of 1
                // would divide zero by zero.
                var x = -76 + i * 152f / (count - 1);
                using var fish = p.At(x, y, d.Near(0, 6));
                p.Fill("M-6 0Q-10 30-4 50L-10 62H10L4 50Q10 30 6 0Z", Straw.Mix(Steel, d.Between(0.2f, 0.5f))).Lines("M0 6V46", Wood.Alpha(0.4f), 1.6f).Shade(0.2f);
            }
        }
    }
}
