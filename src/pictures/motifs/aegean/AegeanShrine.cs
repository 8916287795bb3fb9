namespace Tavorin.Pictures.Motifs;

/// <summary>A little roadside shrine on a post: a whitewashed house-shaped box with a blue roof, a lamp glowing behind its glass.</summary>
internal sealed class AegeanShrine : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var roof = d.Pick(IslandTouches.Cobalt, Red, IslandTouches.Aegean);
        p.Shadow(60);
        p.Fill(Box(-14, -150, 28, 150, 4), IslandTouches.Whitewash.Darker(0.05f)).Round();
        p.Fill(Box(-56, -270, 112, 120, 6), IslandTouches.Whitewash).Shade(0.2f);
        p.Fill(Poly(-70, -264, 0, -330, 70, -264).Rounded(6), roof).Shade(0.2f);
        p.Stroke("M0-330V-364M-12-352H12", roof, 5);
        p.Fill(Arch(-34, -250, 68, 84), Down(Lamplight, Gold.Exact)).Lines(Arch(-34, -250, 68, 84), roof.Darker(0.2f), 5);
        p.Fill(Oval(0, -180, 8, 12), Red.Exact).With(Oval(0, -186, 3, 6), Lemon.Exact);
        p.Halo(0, -200, 90);
    }
}
