namespace Tavorin.Pictures.Motifs;

/// <summary>An old man sitting on the bank with a long cane rod, his line out over the water and a pot of bait at his side.</summary>
internal sealed class NileAngler : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var robe = d.Pick(Azure.Lighter(0.2f), Steel, Lemon.Lighter(0.2f), Mint);
        p.Shadow(110);
        p.Stroke(Line(20, -110, 220, -250), Wood, 5);
        p.Stroke(Line(220, -250, 230, -40), Slate.Alpha(0.8f), 2);
        p.Fill(Svg("M-60 0Q-70-90-30-130Q0-136 10-100Q20-50 70-30L80 0Z"), robe).Shade(0.2f);
        p.Fill(Circle(-20, -150, 20), NileKit.Skin).Shade(0.2f);
        p.Fill(Svg("M-42-150Q-44-180-20-182Q4-180 2-150Q-10-162-20-162Q-32-162-42-150Z") | Oval(-20, -176, 26, 8), d.Pick(White, Cream, Coral));
        p.Fill(Box(-30, -134, 20, 30, 10), White);
        p.Fill(Curve(0, -110, 20, -110).Limb(10, 9), NileKit.Skin);
        p.Eye(-10, -152, 2.6f);
        p.Fill(Oval(-100, -24, 24, 24) | Box(-112, -54, 24, 10, 3), NileKit.Henna).Model();
    }
}
