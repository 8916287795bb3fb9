namespace Tavorin.Pictures.Motifs;

/// <summary>A big ball in bright segments, for seals, clowns and balancing acts.</summary>
internal sealed class StripedBall : Motif
{
    public override void Draw(Pen p)
    {
        var (a, b, c) = p.Paints();
        p.Shadow(70);
        p.Fill(Circle(0, -90, 90), a).With(Svg("M0-180C-40-140-40-40 0 0H40C10-40 10-140 40-180Z"), b).With(Svg("M-40-176C-86-130-86-50-40-4H-80C-100-50-100-130-80-176Z"), c)
            .With(Svg("M60-170C90-130 90-50 60-10H100V-170Z"), c).With(Circle(0, -90, 14), White).Model();
    }
}
