/*
 * Paints the jumper back to front inside one tilted frame, with SkiKit supplying the skis, skin
 * tones and helmeted head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A jumper in flight, lying forward over skis spread in a V; the origin is the middle.</summary>
internal sealed class SkiJumper : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (suit, helmet) = (d.Pick(Red, Blue, Gold, Lime, Violet), d.Pick(White, Gold, Red, Ink));
        using var tilt = p.At(0, 0, -12);
        // The boards start 10 apart but turn by -6 and -16 degrees within the tilted frame, and
        // that 10 degree difference opens the V.
        p.SkiBoard(-90, 30, 200, d.Pick(Ink, Red, Blue), -6);
        p.SkiBoard(-80, 20, 196, d.Pick(Gold, White, Pink), -16);
        p.Stroke("M-30 20L-50-2M-16 26L-40 2", Ink.Lighter(0.2f), 14);
        p.Fill(Blob(-60, 0, -20, -24, 60, -40, 80, -20, 20, 6), suit).With(Box(-60, -22, 150, 8), White.Alpha(0.8f)).With(Box(-10, -26, 30, 24, 4), White).Shade();
        p.Stroke("M40-22L-40 8", suit.Darker(0.2f), 12);
        p.HelmetHead(96, -42, helmet, d.Pick(SkiKit.Skins), 22, true);
    }
}
