namespace Tavorin.Pictures.Motifs;

/// <summary>The museum's plan on a standing board: halls in bright blocks, a round mark for where you stand.</summary>
internal sealed class FloorMap : Motif
{
    public override void Draw(Pen p)
    {
        var frame = p.Dice.Pick(Navy, Teal.Darker(0.2f), Exhibits.Mahogany);
        p.Shadow(80);
        p.Stroke(Many(Line(-60, 0, -60, -120), Line(60, 0, 60, -120)), frame.Darker(0.2f), 12);
        p.Fill(Box(-100, -300, 200, 190, 10), frame).Shade(0.15f);
        p.Fill(Box(-86, -286, 172, 162, 4), Cream)
            .With(Box(-76, -276, 70, 60, 3), Coral).With(Box(0, -276, 76, 36, 3), Gold).With(Box(0, -234, 76, 42, 3), Teal)
            .With(Box(-76, -210, 40, 76, 3), Green).With(Box(-30, -180, 106, 46, 3), Azure).With(Circle(-50, -170, 12), Red).With(Circle(-50, -170, 5), White);
    }
}
