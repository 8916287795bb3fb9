namespace Tavorin.Pictures.Motifs;

/// <summary>A shop cat sitting on the step with its tail curled round, hoping for a scrap of fish.</summary>
internal sealed class SeasideCat : Motif
{
    public override void Draw(Pen p)
    {
        var (coat, patch) = (p.Dice.Pick(Orange, Ink.Lighter(0.2f), Slate.Lighter(0.2f), Cream.Darker(0.1f)), p.Dice.Pick(White, Bark, Gold));
        p.Shadow(50);
        p.Stroke("M30-10Q90-10 80-60", coat, 14);
        p.Fill(Svg("M-40 0Q-50-70-20-110H24Q50-70 40 0Z"), coat).With(Oval(0, -40, 18, 36), patch).Model();
        p.Fill(Circle(0, -130, 34) | Poly(-32, -140, -30, -184, -6, -160) | Poly(32, -140, 30, -184, 6, -160), coat).With(Oval(0, -116, 14, 10), patch).Model();
        p.Eye(-12, -134, 5);
        p.Eye(12, -134, 5);
        p.Fill(Poly(-4, -122, 4, -122, 0, -116), Pink);
        p.Stroke("M-8-116L-40-120M-8-112L-40-104M8-116L40-120M8-112L40-104", Ink.Alpha(0.6f), 1.5f);
    }
}
