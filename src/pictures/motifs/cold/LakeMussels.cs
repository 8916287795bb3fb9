namespace Tavorin.Pictures.Motifs;

/// <summary>A cluster of swan mussels half buried in the sand, one gaping open.</summary>
internal sealed class LakeMussels : Motif
{
    public override void Draw(Pen p)
    {
        var shell = p.Dice.Pick(Navy.Mix(Bark, 0.4f), Bark, Slate.Darker(0.3f));
        p.Shadow(90);
        p.Fill(Leaf(-80, -10, 0, -30, 30, -6) | Leaf(10, -14, 90, -40, 28, 6) | Leaf(-30, -6, 40, -2, 24), shell).Lines("M-70-14Q-40-30-6-30M20-20Q50-40 84-40", shell.Lighter(0.3f), 2).Shine(0.2f);
        p.Fill(Leaf(20, -30, 80, -70, 16), Pink.Mix(Cream, 0.5f));
        p.Fill(Puff(0, 0, 100, 12, 8, p.Dice), Straw.Lighter(0.1f));
    }
}
