/*
 * Draws a bent tube and then sets a shared flared bell on its end, moved and turned to fit.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A trumpet, a French horn or a saxophone, by <paramref name="kind"/>, about its middle.</summary>
internal sealed class BrassHorn(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        // Each row holds the tube's path and width, then the bell's place and angle. Values other
        // than 0 and 1 take the last row.
        var (tube, width, x, y, degrees) = kind switch
        {
            0 => ("M-96-10H40M-30-10H20C46-10 46 26 20 26H-40C-66 26-66 2-40 2M-24-28V30M-8-28V30M8-28V30", 11, 36, -10, 0),
            1 => ("M-84-66L-20-50C60-50 50 52-20 52C-90 52-84-50-20-50M-20-26a26 26 0 1 0 1 0M-38-12V16M-20-12V16M-2-12V16M-20 52L30 44", 13, 26, 45, -14),
            _ => ("M-66-96Q-26-104-24-70V56C-24 98 26 98 28 50", 23, 26, 62, -72),
        };
        p.Tube(tube, width);
        p.Fill(Many(kind == 2 ? 6 : 0, i => Circle(-16, i * 18 - 50, 6)), Cream);
        using var bell = p.At(x, y, degrees, kind == 0 ? 1 : 1.15f);
        p.Flare(Gold);
    }
}
