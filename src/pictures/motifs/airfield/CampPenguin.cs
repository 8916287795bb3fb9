namespace Tavorin.Pictures.Motifs;

/// <summary>An emperor penguin come to inspect the camp, upright or bent to peer at something in the snow.</summary>
internal sealed class CampPenguin(bool peering = false) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        using var lean = p.At(0, 0, peering ? 24 : 0);
        p.Fill(Box(-24, -12, 22, 12, 6) | Box(4, -12, 22, 12, 6), Orange.Darker(0.1f));
        p.Fill("M-40-20C-50-90-30-150 0-160C30-150 50-90 40-20Q0-4-40-20Z", Ink.Lighter(0.15f)).With(Svg("M-20-20C-30-80-14-130 10-134C30-100 36-60 26-20Q0-10-20-20Z"), White).Shade(0.2f).Shine(0.1f);
        p.Fill(Leaf(-36, -110, -54, -40, 14, -4), Ink.Lighter(0.1f));
        p.Fill(Circle(4, -164, 26), Ink.Lighter(0.15f)).Shine(0.15f);
        p.Fill(Oval(16, -150, 10, 14), Gold).With(Oval(20, -142, 6, 6), Orange);
        p.Fill(Poly(24, -170, 46, -162, 26, -158), Orange.Darker(0.1f));
        p.Eye(14, -170, 3.5f);
    }
}
