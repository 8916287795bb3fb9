namespace Tavorin.Pictures.Motifs;

/// <summary>A domed travelling trunk with brass corners, labels from all over the world and a lantern on top.</summary>
internal sealed class TravelTrunk : Motif
{
    public override void Draw(Pen p)
    {
        var (hide, a, b) = p.Paints();
        p.Shadow(120);
        p.Fill(Svg("M-110 0V-90Q-110-140 0-146Q110-140 110-90V0Z"), hide.Darker(0.2f))
            .With(Box(-110, -96, 220, 10), HomeDetails.Brass).With(Box(-60, -146, 14, 146) | Box(46, -146, 14, 146), Bark)
            .With(Oval(-20, -46, 22, 16), a).With(Box(60, -60, 36, 24, 3).Turned(10, 78, -48), b).With(Circle(-80, -40, 14), Cream).Shade(0.2f).Shine(0.04f);
        p.Fill(Box(-10, -104, 20, 24, 3), HomeDetails.Brass).Shine(0.3f);
        p.Fill(Many(4, i => Box(i % 2 == 0 ? -114 : 94, i < 2 ? -24 : -100, 20, 24, 3)), HomeDetails.Brass);
    }
}
