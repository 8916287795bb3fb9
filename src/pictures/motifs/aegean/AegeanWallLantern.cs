namespace Tavorin.Pictures.Motifs;

/// <summary>An iron lantern on a curling wall bracket, that glows in the finished picture.</summary>
internal sealed class AegeanWallLantern : Motif
{
    public override void Draw(Pen p)
    {
        p.Stroke("M-60 0V-40Q-60-80-20-80H20", Ink, 7);
        p.Stroke("M-60-20Q-30-20-30-60", Ink, 4);
        p.Fill(Box(10, -84, 20, 10, 3), Ink);
        p.Fill(Poly(-6, -70, 46, -70, 40, 10, 0, 10).Rounded(3), Down(Lamplight, Gold.Exact)).Lines("M20-70V10M-2-30H44", Ink, 3);
        p.Fill(Poly(-12, -70, 52, -70, 20, -100).Rounded(4) | Box(-4, 10, 48, 10, 3), Ink);
        p.Halo(20, -30, 100);
    }
}
