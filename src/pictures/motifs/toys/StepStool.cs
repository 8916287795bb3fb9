namespace Tavorin.Pictures.Motifs;

/// <summary>A child's plastic step stool, for reaching the basin.</summary>
internal sealed class StepStool : Motif
{
    public override void Draw(Pen p)
    {
        var (first, second, _) = p.Paints();
        p.Shadow(86);
        p.Fill("M-90 0L-74-100H74L90 0H50Q30-40 0-40Q-30-40-50 0Z", first).With(Box(-80, -110, 160, 22, 8), second).Round();
        p.Fill(Many(5, i => Circle(-48 + i * 24, -99, 5)), second.Darker(0.2f));
    }
}
