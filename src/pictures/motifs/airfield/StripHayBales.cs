namespace Tavorin.Pictures.Motifs;

/// <summary>Round hay bales left at the edge of the strip, one stacked on two.</summary>
internal sealed class StripHayBales : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(110);
        foreach (var (x, y) in new[] { (-50f, -50f), (50f, -50f), (0f, -136f) })
        {
            p.Fill(Box(x - 50, y - 46, 100, 92, 30), Gold.Darker(0.05f)).Lines(Many(4, i => Line(x - 46, y - 30 + i * 20, x + 46, y - 30 + i * 20)), Wood.Alpha(0.5f), 2).Round();
            p.Fill(Oval(x - 44, y, 10, 44), Gold.Lighter(0.15f)).Lines(Oval(x - 44, y, 5, 24), Wood.Alpha(0.5f), 2);
        }
    }
}
