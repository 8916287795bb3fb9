/*
 * Paints the tunnel as one fill with its crops, ribs and base strip added in that order, so the
 * white ribs cross over the plants, then adds end posts and a lamp.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long, low greenhouse of ribbed film, rows of lettuces and tomatoes showing through.</summary>
internal sealed class TunnelGreenhouse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(110);
        var tunnel = Svg("M-110 0V-40C-110-90-70-100-50-100H50C70-100 110-90 110-40V0Z");
        p.Fill(tunnel, Down(Mint.Lighter(0.55f), RedHues.Glass.Lighter(0.2f)))
            .With(Many(6, i => Circle(-80 + i * 32, -14, 14)), Lime).With(Many(6, i => Circle(-64 + i * 32, -30, 9)), Green)
            .With(Many(5, i => Circle(-70 + i * 36, -46, 6)), Red)
            .Lines(Many(7, i => Line(-90 + i * 30, 0, -90 + i * 30, -100)), White.Alpha(0.9f), 4)
            .With(Box(-110, -6, 220, 6), Slate).Shade(0.12f, 0.18f).Shine(0.08f, 0.5f);
        // Each post is 10 wide and reaches 2 units inside the tunnel's edge at 110 either side,
        // which leaves no gap.
        p.Fill(Box(-118, -60, 10, 60, 3) | Box(108, -60, 10, 60, 3), p.Dice.Pick(Coral, Teal, Gold)).Round();
        p.Fill(Circle(-118, -30, 4), Lamplight);
    }
}
