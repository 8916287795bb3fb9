namespace Tavorin.Pictures.Motifs;

/// <summary>A falling star with a smiling face and a long, fading tail; the origin is its middle.</summary>
internal sealed class ShootingStar : Motif
{
    public override Movement Movement => Movement.Twinkle;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glow = d.Pick<Colour>(0xFFE28A, 0xFFD0E8, 0xCFF2FF).Exact;
        p.Fill(Svg("M30-14C-20-30-80-40-130-60C-90-30-50-10 24 14Z"), Across(glow.Alpha(0), glow.Alpha(0.7f)));
        p.Fill(Svg("M30-4C-10-10-60-12-110-10C-70 2-30 8 26 12Z"), Across(glow.Alpha(0), White.Exact.Alpha(0.8f)));
        using var star = p.At(46, 0, d.Near(-14, 8));
        p.Fill(Star(0, 0, 40, 19), Down(glow.Lighter(0.5f), glow)).Shade(0.12f);
        p.Fill(Circle(-8, -2, 3) | Circle(8, -2, 3), Ink);
        p.Stroke("M-6 7q6 5 12 0", Ink, 2);
        p.Halo(0, 0, 80);
    }
}
