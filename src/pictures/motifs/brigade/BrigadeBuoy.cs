namespace Tavorin.Pictures.Motifs;

/// <summary>A red and white lifebuoy hung on a post, with its rope looped round.</summary>
internal sealed class BrigadeBuoy : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Fill(Box(-12, -220, 24, 220, 5), Wood).Round();
        var ring = Circle(0, -140, 60) - Circle(0, -140, 34);
        p.Fill(ring, BrigadeKit.Engine).With(Many(4, i => Box(-8, -210, 16, 40).Turned(45 + i * 90, 0, -140)), White).Model();
        p.Stroke(Curve(-50, -110, -30, -60, 20, -64, 50, -110), Straw.Darker(0.2f), 4);
    }
}
