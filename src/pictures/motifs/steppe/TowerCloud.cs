namespace Tavorin.Pictures.Motifs;

/// <summary>A towering summer cloud with a flat grey base, as the steppe sky piles them high.</summary>
internal sealed class TowerCloud : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var puffs = Puff(0, -40, 130, 40, 9, d) | Puff(-20, -100, 90, 60, 7, d) | Puff(20, -160, 60, 50, 6, d);
        p.Fill(puffs - Box(-200, 0, 400, 100), White).With(Box(-200, -30, 400, 40), Steel.Lighter(0.2f)).With(Oval(-30, -130, 40, 40), White.Alpha(0.8f)).Shade(0.1f, 0.2f);
    }
}
