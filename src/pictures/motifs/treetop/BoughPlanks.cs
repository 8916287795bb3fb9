namespace Tavorin.Pictures.Motifs;

/// <summary>A stack of sawn planks with a saw leaning on it, for a house being raised.</summary>
internal sealed class BoughPlanks : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(130);
        for (var i = 0; i < 5; i++)
        {
            p.Fill(Box(-140 + (i % 2) * 14, -24 - i * 24, 270, 22, 3), Woodfolk.Plank.Mix(Straw, i * 0.1f)).With(Oval(-130 + (i % 2) * 14, -13 - i * 24, 6, 9), Woodfolk.Plank.Darker(0.3f)).Shade(0.3f);
        }

        p.Fill(Svg("M90-220L150-10L120 0L66-210Z"), Steel).Lines(Many(10, i => Line(120 + i * 3, -10 - i * 20, 128 + i * 3, -12 - i * 20)), Slate, 2);
        p.Fill(Box(56, -250, 40, 40, 10).Turned(-16, 76, -230), Red).Shade(0.2f);
    }
}
