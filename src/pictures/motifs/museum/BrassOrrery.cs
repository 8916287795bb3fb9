namespace Tavorin.Pictures.Motifs;

/// <summary>A brass orrery on a round table: the sun in the middle and little planets on curved arms about it.</summary>
internal sealed class BrassOrrery : Motif
{
    public override Movement Movement => Movement.Spin;

    public override void Draw(Pen p)
    {
        p.Shadow(110);
        p.Fill(Box(-12, -120, 24, 120) | Oval(0, -6, 60, 14), Exhibits.Mahogany).Round();
        p.Fill(Oval(0, -124, 100, 24), Exhibits.Mahogany.Lighter(0.1f)).Shine(0.2f);
        p.Stroke(Line(0, -130, 0, -220), Exhibits.Brass, 8);
        p.Stroke(Oval(0, -220, 150, 36) | Oval(0, -220, 100, 24), Exhibits.Brass.Darker(0.1f), 4);
        p.Fill(Circle(0, -230, 36), Gold).Model();
        p.Fill(Circle(150, -220, 16), Blue).Model();
        p.Fill(Circle(-100, -220, 12), Brick).Model();
        p.Fill(Circle(-60, -190, 10), Steel).Model();
        p.Fill(Circle(90, -250, 13), Green).Model();
    }
}
