namespace Tavorin.Pictures.Motifs;

/// <summary>A crumb of cake as big as a cottage to the ants: sponge, jam and icing, with a cherry on top.</summary>
internal sealed class CakeCrumb : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (icing, jam) = (d.Pick(Pink, Cream, Mint, Lemon), d.Pick(Red, Plum, Coral));
        p.Shadow(110);
        var sponge = Svg("M-120 0L-110-130L100-150L120 0Z");
        p.Fill(sponge, Straw.Lighter(0.15f)).With(Box(-130, -80, 260, 18), jam).With(Grounds.Specks(d, new(-110, -140, 110, 0), 50, 4), Wood.Alpha(0.35f)).Shade(0.2f);
        p.Fill(Svg("M-116-124L100-146L106-120Q90-100 80-124Q60-100 50-128Q30-104 10-130Q-10-104-30-128Q-50-100-70-124Q-90-100-116-112Z"), icing).Shine(0.1f).Shade(0.2f);
        p.Fill(Circle(-10, -170, 30), Red).With(Circle(-18, -178, 8), White.Alpha(0.6f)).Model();
        p.Stroke(Curve(-10, -196, 0, -230, 20, -250), Green.Darker(0.2f), 5);
    }
}
