namespace Tavorin.Pictures.Motifs;

/// <summary>A heap of striped watermelons, one cut open to show the red inside.</summary>
internal sealed class NileMelons : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(120);
        foreach (var (x, y, r) in new[] { (-70f, -50f, 50f), (40f, -50f, 54f), (-20f, -120f, 48f) })
        {
            p.Fill(Oval(x, y, r * 1.3f, r), Forest).With(Many(6, i => Oval(x - r + i * r * 0.4f, y, r * 0.08f, r * 0.9f)), Lime.Alpha(0.6f)).Model();
        }

        p.Fill(Svg("M80-10A60 50 0 0 1 200-10Z"), Forest).Shade(0.2f);
        p.Fill(Svg("M88-14A52 42 0 0 1 192-14Z"), Red).With(Many(5, i => Oval(110 + i * 16, -30 - i % 2 * 10, 3, 5)), Ink);
    }
}
