namespace Tavorin.Pictures.Motifs;

/// <summary>A solar tree: a mast that holds out round panels like leaves to the little sun.</summary>
internal sealed class RedSolarTree : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Stroke(Many(Line(0, 0, 0, -250), Line(0, -120, -60, -170), Line(0, -150, 60, -210), Line(0, -200, -50, -250)), Steel, 8);
        foreach (var (x, y, r) in new[] { (-70f, -180f, 34f), (70f, -220f, 38f), (-56f, -262f, 30f), (0f, -280f, 36f) })
        {
            p.Fill(Oval(x, y, r, r * 0.55f), RedHues.Solar).With(Oval(x - r * 0.2f, y - r * 0.15f, r * 0.4f, r * 0.14f), Azure.Alpha(0.7f)).Lines(Oval(x, y, r, r * 0.55f), Steel.Lighter(0.3f), 5).Shine();
        }

        p.Fill(Box(-30, -16, 60, 16, 6), Slate).Round();
    }
}
