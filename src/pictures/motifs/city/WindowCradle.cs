namespace Tavorin.Pictures.Motifs;

/// <summary>A window cleaners' cradle hung on two ropes, two cleaners in it at work with squeegee and sponge; the origin at its floor.</summary>
internal sealed class WindowCradle : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Orange, Gold, Coral);
        p.Stroke(Many(Line(-110, -60, -110, -260), Line(110, -60, 110, -260)), Cream.Darker(0.1f), 4);
        p.Fill(Box(-124, -8, 248, 20, 4), Slate).Round();
        new Posture(new(-50, -40), 4, [-20, -110, 0, -150], [-30, -90, -10, -120]).Draw(p, () =>
        {
            p.Stroke(Line(-2, -150, -4, -186), Ink, 4);
            p.Fill(Box(-30, -196, 52, 10, 3), Slate);
        });
        new Posture(new(56, -40), -6, [80, -100, 96, -128], [70, -86, 92, -96]) { }.Draw(p, () => p.Fill(Box(84, -108, 26, 18, 6), Lemon).Shade());
        p.Fill(Box(-120, -70, 240, 62, 4), paint.Alpha(0)).Lines(Many(Line(-120, -70, 120, -70), Line(-120, -40, 120, -40)), paint, 8);
        p.Stroke(Many(6, i => Line(-120 + i * 48, -70, -120 + i * 48, -8)), paint.Darker(0.15f), 6);
        p.Fill(Box(-20, -36, 40, 28, 4), Azure).With(Box(-22, -36, 44, 6), White).Shade();
    }
}
