namespace Tavorin.Pictures.Motifs;

/// <summary>A red lacquer bowl of sweet rice balls, white and pink, with a porcelain spoon: the festival's own treat.</summary>
internal sealed class TangyuanBowl : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        p.Fill(Oval(0, -66, 84, 16), Cream.Mix(Peach, 0.3f)).With(Many(5, i => Circle(-52 + i * 26, -70 + i % 2 * 6, 16)), White).With(Circle(-26, -64, 14) | Circle(40, -70, 13), Pink.Lighter(0.2f)).Shine(0.3f);
        p.Fill(Svg("M8-70L60-150Q70-160 76-148L30-66Z"), White).Shade(0.2f);
        p.Fill(Svg("M-88-68H88Q82 0 0 0Q-82 0-88-68Z"), FestivalTouches.Lacquer).With(Box(-88, -68, 176, 10), Gold).With(Svg("M-30-40q15-14 30 0q15 14 30 0").Thick(4), Gold.Alpha(0.8f))
            .Model();
        p.Fill(Box(-40, -4, 80, 8, 3), FestivalTouches.Lacquer.Darker(0.3f));
    }
}
