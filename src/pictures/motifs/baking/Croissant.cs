/*
 * Fans five rolls about one low point, working from the tips inwards so the middle one lies on
 * top.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Croissant : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        foreach (var i in new[] { -2, 2, -1, 1, 0 })
        {
            var away = Math.Abs(i);
            using var roll = p.At(0, 22, i * 27);
            // For the tips, i / 2 is -1 or 1, which flips the left one.
            p.Fill(away == 2 ? Svg("M-16-104Q22-100 34-46Q36-36 24-40L-16-52Z").Scaled(i / 2, 1) : Svg("M-32-100Q0-118 32-100L20-44Q0-34-20-44Z").Rounded(8).Scaled(1 - away * 0.16f, 1 - away * 0.04f), Down(Brick.Mix(Orange, 0.6f), Gold))
                .Shade(0.14f, 0.18f).Shine(0.1f, 0.5f);
        }
    }
}
