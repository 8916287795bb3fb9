namespace Tavorin.Pictures.Motifs;

/// <summary>A low heap of odd-shaped presents: a long one, a round one and a tall one.</summary>
internal sealed class PresentPile : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(130);
        var (a, b, c) = p.Paints();
        p.Fill(Box(-120, -60, 130, 60, 4), a).With(Box(-60, -60, 12, 60), b).With(Many(10, i => Circle(-110 + i * 12, -30, 3)), Cream).Shade(0.16f);
        p.Fill(Circle(60, -50, 50), b).With(Box(54, -100, 12, 100), c).With(Box(10, -56, 100, 12), c).Model();
        p.Fill(Box(-30, -150, 56, 90, 4), c).With(Box(-8, -150, 12, 90), a).With(Many(4, i => Box(-30, -140 + i * 22, 56, 6)), Cream.Alpha(0.5f)).Shade(0.16f);
        p.Both(() => p.Fill(Leaf(-2, -150, 24, -172, 12), a).Shade(0.2f));
        p.Fill(Leaf(60, -100, 82, -120, 11) | Leaf(60, -100, 38, -120, 11), c);
    }
}
