namespace Tavorin.Pictures.Motifs;

/// <summary>An iron bollard on the quay with a mooring rope looped over it.</summary>
internal sealed class QuayBollard : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        p.Fill(Svg("M-40 0V-70Q-56-80-50-96H50Q56-80 40-70V0Z"), Ink.Lighter(0.2f)).Round();
        p.Fill(Oval(0, -96, 50, 12), Slate).Shine();
        p.Stroke(Curve(-40, -60, 0, -44, 40, -60, 90, -30, 130, -4), Straw.Darker(0.15f), 9);
    }
}
