namespace Tavorin.Pictures.Motifs;

/// <summary>A great fan mussel standing upright in the sand, its shell ridged and half grown over.</summary>
internal sealed class AegeanPenShell : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var shell = d.Pick(Wood.Lighter(0.1f), Brick.Lighter(0.2f), Plum.Mix(Wood, 0.5f));
        p.Shadow(50);
        var fan = Svg("M-10 0C-40-60-70-160-50-220Q0-250 50-220C70-160 40-60 10 0Z");
        p.Fill(fan, Down(shell.Lighter(0.2f), shell.Darker(0.2f))).Lines(Many(7, i => Curve(-6 + i * 2, 0, -50 + i * 16, -120, -44 + i * 15, -224)), shell.Darker(0.3f), 3)
            .With(Many(6, _ => Circle(d.Between(-40, 40), d.Between(-200, -60), d.Between(5, 10))), Green.Mix(Teal, 0.4f).Alpha(0.6f)).Model();
    }
}
