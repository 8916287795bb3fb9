namespace Tavorin.Pictures.Motifs;

/// <summary>A termite mound of the north: a tall ochre spire buttressed with ribs and turrets, or a squat, lumpy one.</summary>
internal sealed class CathedralMound(int form = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var clay = OutbackTouches.Ochre.Mix(OutbackTouches.RedEarth, d.Between(0.1f, 0.5f));
        p.Shadow(90);
        var body = form == 1
            ? Blob(-90, 0, -80, -60, -50, -90, -20, -110, 10, -150, 40, -110, 70, -80, 90, 0)
            : Blob(-70, 0, -60, -90, -40, -150, -30, -220, -10, -300, 10, -290, 20, -230, 40, -170, 50, -110, 70, -60, 80, 0) | Blob(30, 0, 40, -80, 60, -160, 80, -120, 90, 0) | Blob(-80, 0, -90, -70, -70, -120, -50, -60, -40, 0);
        p.Fill(body, Down(clay.Lighter(0.1f), clay.Darker(0.1f)))
            .Lines(Many(7, i => Curve(-50 + i * 18, -8, -46 + i * 16, -100 - d.Between(0, 90), -30 + i * 10, -200)), clay.Darker(0.2f), 4)
            .With(Many(20, _ => Circle(d.Between(-60, 60), d.Between(-200, -10), d.Between(3, 6))), clay.Lighter(0.3f)).Round(0.35f);
    }
}
