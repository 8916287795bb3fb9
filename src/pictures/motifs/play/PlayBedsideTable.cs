namespace Tavorin.Pictures.Motifs;

/// <summary>A round-cornered bedside table with a drawer, a storybook and a glass of water on top.</summary>
internal sealed class PlayBedsideTable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Lemon, Mint, Pink, Azure);
        p.Shadow(90);
        p.Fill(Box(-80, -30, 14, 30) | Box(66, -30, 14, 30), paint.Darker(0.3f));
        p.Fill(Box(-90, -170, 180, 140, 12), paint).With(Box(-70, -140, 140, 50, 6), paint.Darker(0.1f)).With(Circle(0, -115, 8), Gold).Shade(0.2f);
        p.Fill(Box(-70, -196, 90, 26, 4), d.Pick(Red, Blue, Green)).With(Box(-70, -196, 90, 6), Cream).Shade(0.2f);
        p.Fill(Box(40, -240, 34, 70, 6), Azure.Lighter(0.3f).Alpha(0.8f)).With(Box(40, -210, 34, 40), Azure.Alpha(0.7f));
    }
}
