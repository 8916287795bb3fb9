namespace Tavorin.Pictures.Motifs;

/// <summary>The baker's long wooden peel, leaning on the wall, floured at its blade.</summary>
internal sealed class BreadPeel : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Stroke(Line(-8, -80, 24, -300), Wood.Darker(0.1f), 12).Round();
        p.Fill("M-40 0Q-48-40-40-72Q-22-92-4-92Q14-88 20-72Q30-40 22 0Z", Wood.Lighter(0.1f)).With(Blob(-34, -20, -20, -50, 10, -44, 14, -14), White.Alpha(0.5f)).Lines(Line(-10, -6, -6, -84), Bark.Alpha(0.3f), 2).Round();
        p.Fill(Circle(24, -300, 9), Bark).Model();
    }
}
