namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of ice spires, blue-white and glassy, growing from the polar cap.</summary>
internal sealed class FrostSpikes : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        foreach (var (x, h, w) in new[] { (-50f, 110f, 24f), (40f, 150f, 30f), (-8f, 200f, 34f), (76f, 90f, 20f) })
        {
            p.Fill(Poly(x - w, 0, x - w * 0.3f, -h, x + w * 0.2f, -h - 10, x + w, 0), Down(White, RedHues.Ice)).With(Poly(x - w * 0.3f, -h, x + w * 0.2f, -h - 10, x, 0), White.Alpha(0.6f)).Shade(0.4f, 0.3f);
        }
    }
}
