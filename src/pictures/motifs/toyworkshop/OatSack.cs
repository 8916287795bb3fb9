namespace Tavorin.Pictures.Motifs;

/// <summary>A squat sack of oats, its neck rolled down, a scoop stuck in the top.</summary>
internal sealed class OatSack : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Stroke("M10-110L50-160", Wood, 7);
        p.Fill(Oval(56, -168, 18, 12).Turned(-40, 56, -168), Steel).Shade(0.3f);
        p.Fill("M-62-96Q-80-40-60 0H60Q80-40 62-96Z", Straw.Lighter(0.1f)).With(Star(0, -46, 20, 8), Red.Alpha(0.8f)).Model();
        p.Fill(Oval(0, -98, 64, 16), Straw.Darker(0.1f)).With(Oval(0, -100, 54, 10), Cream.Mix(Straw, 0.3f)).Shade(0.3f);
    }
}
