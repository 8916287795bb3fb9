namespace Tavorin.Pictures.Motifs;

/// <summary>A big leaf set upside down as a rain catcher on a stump, brimming, with a frog sitting in it.</summary>
internal sealed class BoughLeafPond : Motif
{
    public override void Draw(Pen p)
    {
        var green = p.Dice.Pick(Green, Lime.Darker(0.1f), Forest.Lighter(0.2f));
        p.Shadow(90);
        p.Fill(Box(-24, -60, 48, 60, 8), Bark).Round();
        p.Fill(Svg("M-110-90Q0-30 110-90Q90-50 0-50Q-90-50-110-90Z"), green).Lines(Line(-100, -84, 100, -84), green.Darker(0.3f), 3).Shade(0.2f);
        p.Fill(Oval(0, -84, 96, 10), Azure.Lighter(0.2f));
        p.Fill(Oval(30, -96, 30, 20), Lime).Shade(0.2f);
        p.Fill(Circle(20, -114, 10) | Circle(44, -114, 10), Lime);
        p.Eye(20, -116, 5);
        p.Eye(44, -116, 5);
    }
}
