namespace Tavorin.Pictures.Motifs;

/// <summary>A glowing night light shaped like a spotted toadstool, left on by the bed.</summary>
internal sealed class PlayNightLamp : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(50);
        p.Fill(Box(-24, -90, 48, 90, 14), Cream.Exact).Round(0.2f);
        p.Fill(Svg("M-80-80C-80-160 80-160 80-80Z"), d.Pick(Red, Orange, Violet).Lighter(0.2f).Exact).With(Circle(-36, -110, 12) | Circle(20, -126, 10) | Circle(46, -96, 9), Cream.Exact).Shade(0.1f);
        p.Glow(0, -100, 130, Lemon, 0.3f);
    }
}
