namespace Tavorin.Pictures.Motifs;

/// <summary>A glowing lump of amber with a tiny fly caught inside, held up on a brass stand.</summary>
internal sealed class PlayAmberStand : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        p.Fill(Box(-50, -24, 100, 24, 6), Exhibits.Mahogany).Shade(0.2f);
        p.Stroke(Line(0, -24, 0, -90) | Line(-30, -90, 30, -90), Exhibits.Brass, 8);
        p.Fill(Blob(-60, -140, -20, -190, 50, -180, 70, -120, 20, -94, -40, -100), Outward(Lemon, Orange, Orange.Darker(0.2f))).With(Oval(6, -140, 12, 8) | Leaf(0, -144, -20, -160, 6) | Leaf(10, -144, 30, -164, 6), Bark.Alpha(0.8f)).Model();
    }
}
