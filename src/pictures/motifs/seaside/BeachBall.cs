/*
 * Paints a beach ball as a white disc with coloured panels running from top to bottom.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A blown-up beach ball in six panels.</summary>
internal sealed class BeachBall : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (a, b, c) = p.Paints();
        p.Shadow(50);
        // The first two panels are the same path with x negated, so edit them as a pair.
        p.Fill(Circle(0, -56, 56), White).With(Svg("M0-112Q-40-56 0 0Q-70-20-56-56Q-50-100 0-112Z"), a).With(Svg("M0-112Q40-56 0 0Q70-20 56-56Q50-100 0-112Z"), b)
            .With(Svg("M-4-112Q-12-56-4 0H4Q12-56 4-112Z"), c).With(Circle(-6, -70, 9), White).Model();
    }
}
