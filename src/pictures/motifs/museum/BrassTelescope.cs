namespace Tavorin.Pictures.Motifs;

/// <summary>An old brass telescope on a wooden tripod, pointed up at the painted stars.</summary>
internal sealed class BrassTelescope : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Stroke(Many(Line(0, -150, -80, 0), Line(0, -150, 80, 0), Line(0, -150, 10, 0)), Exhibits.Mahogany, 12);
        p.Fill(Circle(0, -156, 14), Exhibits.Brass.Darker(0.2f));
        using (p.At(0, -160, -36))
        {
            p.Fill(Box(-110, -22, 60, 30, 6) | Box(-56, -30, 120, 46, 8) | Box(60, -38, 90, 60, 8), Exhibits.Brass).With(Box(-20, -30, 10, 46) | Box(100, -38, 10, 60), Exhibits.Brass.Darker(0.3f)).Round();
            p.Fill(Oval(150, -8, 8, 30), Azure.Darker(0.3f));
        }
    }
}
