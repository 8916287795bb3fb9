namespace Tavorin.Pictures.Motifs;

/// <summary>A globe of the moon on a brass stand, grey and cratered, tilted on its half-ring.</summary>
internal sealed class MoonGlobe : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        p.Fill(Oval(0, -10, 60, 14) | Box(-10, -80, 20, 74), Exhibits.Mahogany).Round();
        p.Fill(Curve(-60, -150, -90, -230, -40, -310).Thick(10) | Line(0, -80, -10, -100).Thick(10), Exhibits.Brass);
        p.Fill(Circle(0, -200, 86), Steel.Lighter(0.15f))
            .With(Many(9, i => Circle(d.Between(-60, 60), d.Between(-270, -130), d.Between(8, 20))), Steel.Darker(0.15f))
            .With(Blob(-50, -240, -10, -260, 20, -230, -20, -200), Steel.Darker(0.05f)).Model();
    }
}
