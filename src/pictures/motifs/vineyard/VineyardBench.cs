/*
 * Paints a bench from back to front: legs and back posts, slats, seat, and lastly the shawl that
 * hangs over them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painted wooden bench with a slatted back, a shawl left over one end.</summary>
internal sealed class VineyardBench : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Teal, Green.Darker(0.1f), Blue, Vintage.Shutter, Red);
        p.Shadow(120);
        p.Fill(Box(-110, -56, 12, 56) | Box(98, -56, 12, 56) | Box(-104, -150, 10, 100) | Box(94, -150, 10, 100), paint.Darker(0.25f));
        // Slats 16 high start at y -146, -120 and -94, so the step of 26 leaves gaps of 10.
        p.Fill(Many(3, i => Box(-116, -146 + i * 26, 232, 16, 4)), paint).Shade(0.2f);
        p.Fill(Box(-120, -66, 240, 16, 4), paint.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Svg("M70-150H120V-50L100-20L90-60L70-70Z"), d.Pick(Coral, Gold, Violet)).Lines(Many(3, i => Line(76, -130 + i * 24, 116, -130 + i * 24)), White.Alpha(0.5f), 3).Shade(0.2f);
    }
}
