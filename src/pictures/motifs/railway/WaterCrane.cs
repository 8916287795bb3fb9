namespace Tavorin.Pictures.Motifs;

/// <summary>The water column that fills the engines: an iron pillar, a swinging arm with its leather bag and a brazier at its foot against frost.</summary>
internal sealed class WaterCrane(bool brazier = true) : Motif
{
    public override void Draw(Pen p)
    {
        var iron = p.Dice.Pick(Ink, Forest.Darker(0.2f), Navy.Darker(0.1f), Brick.Darker(0.3f));
        p.Shadow(60);
        p.Fill(Box(-30, -22, 60, 22, 4), iron.Lighter(0.1f)).Round();
        p.Fill(Poly(-16, -22, -11, -210, 11, -210, 16, -22), iron).With(Many(3, i => Box(-16, -80 - i * 50, 32, 6)), iron.Lighter(0.2f)).Round();
        p.Fill(Circle(0, -214, 16), iron).Model();
        p.Fill(Box(-8, -230, 150, 18, 8), iron).Round();
        p.Stroke("M10-228L120-260M-2-238V-268", iron, 4);
        p.Fill(Circle(0, -272, 8), p.Dice.Pick(Red, Gold)).Model();
        p.Fill("M120-214Q114-170 132-140Q146-150 140-176Q138-200 140-214Z", Bark).Lines("M122-190Q130-188 140-190", Bark.Darker(0.3f), 2).Shade(0.2f);
        if (brazier)
        {
            p.Stroke("M-76 0L-58-40M-40 0L-58-40", iron, 4);
            p.Fill(Box(-78, -70, 40, 32, 5), iron).With(Many(8, i => Circle(-72 + i % 4 * 10, -60 + i / 4 * 12, 3)), Orange.Exact).Round();
            p.Blaze(-58, -70, 30);
            p.Halo(-58, -80, 60);
        }
    }
}
