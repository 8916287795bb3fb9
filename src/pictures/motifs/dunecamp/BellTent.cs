namespace Tavorin.Pictures.Motifs;

/// <summary>A round bell tent on a single pole, its door tied back and a pennant flying from the top.</summary>
internal sealed class BellTent : Motif
{
    public override void Draw(Pen p)
    {
        var (canvas, band, flag) = p.Paints();
        p.Shadow(150);
        p.Stroke("M-112-70L-176 0M112-70L176 0M-70-120L-130 0M70-120L130 0", Ink.Alpha(0.7f), 3);
        p.Fill("M-120 0L-114-70C-86-116-34-176 0-206C34-176 86-116 114-70L120 0Z", Down(canvas.Lighter(0.15f), canvas))
            .With("M-116-56L-114-70C-86-116-34-176 0-206C34-176 86-116 114-70L116-56C80-60-80-60-116-56Z", band)
            .Lines("M-60 0L-58-62M58 0L60-62", band.Darker(0.2f), 4)
            .With("M-40 0L0-150L40 0Z", Down(Ink, Gold.Exact))
            .With("M0-150L40 0L78 0L62-40Z", canvas.Lighter(0.35f))
            .Lines("M0-150L62-40", Ink, 3).Shade(0.14f).Shine(0.05f);
        p.Stroke("M0-204V-252", Ink, 5);
        p.Fill("M2-252L52-238L2-224Z", flag).Shade(0.1f);
        p.Halo(0, -30, 46);
    }
}
