namespace Tavorin.Pictures.Motifs;

/// <summary>A pair of chunky ski boots with their buckles done up, left out in the snow.</summary>
internal sealed class SkiBoots : Motif
{
    public override void Draw(Pen p)
    {
        var (shell, cuff) = (p.Dice.Pick(Red, Blue, Lime, Orange, Violet, White), p.Dice.Pick(Ink, Slate, Gold));
        p.Shadow(90);
        foreach (var (x, tone) in new[] { (-40f, 0.12f), (30f, 0f) })
        {
            var boot = Svg("M-30 0V-120Q-30-130-20-130H26Q34-130 32-118L30-70Q60-56 66-30V0Z").Moved(x, 0);
            p.Fill(boot, shell.Darker(tone)).With(Box(x - 34, -136, 70, 30, 6), cuff).With(Many(3, i => Box(x + 12, -96 + i * 28, 24, 8, 3)), Steel.Lighter(0.3f))
                .With(Box(x - 34, -12, 104, 12), Ink).Round(0.3f);
        }
    }
}
