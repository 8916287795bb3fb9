namespace Tavorin.Pictures.Motifs;

/// <summary>A tall orange cone with white bands, set out to mark the drill course.</summary>
internal sealed class BrigadeCone : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        p.Fill(Box(-56, -16, 112, 16, 5), Orange.Darker(0.2f));
        p.Fill(Svg("M-40-16L-8-180H8L40-16Z"), Orange).With(Box(-40, -120, 80, 20) | Box(-40, -70, 80, 20), White).Round();
    }
}
