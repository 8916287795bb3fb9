namespace Tavorin.Pictures.Motifs;

/// <summary>A paper cracker twisted at both ends, lying on its side.</summary>
internal sealed class ChristmasCracker : Motif
{
    public override void Draw(Pen p)
    {
        var (paper, band, _) = p.Paints();
        p.Shadow(90);
        p.Both(() => p.Fill("M50-34L64-24L96-44L100 0L64-14L50-6Z", paper.Lighter(0.1f)).With(Box(86, -50, 6, 56), Gold).Shade(0.2f));
        p.Fill(Box(-52, -40, 104, 40, 8), paper).With(Box(-20, -40, 40, 40), band).With(Star(0, -20, 12, 5), Gold).Round();
    }
}
