namespace Tavorin.Pictures.Motifs;

/// <summary>A tall terracotta jar with two handles, as old as the terrace it stands on.</summary>
internal sealed class VineyardAmphora : Motif
{
    public override void Draw(Pen p)
    {
        var clay = p.Dice.Pick(HomeDetails.Terracotta, Brick, HomeDetails.Terracotta.Lighter(0.1f));
        p.Shadow(50);
        p.Stroke(Svg("M-30-170Q-60-170-50-120M30-170Q60-170 50-120"), clay.Darker(0.15f), 10);
        p.Fill(Svg("M-20 0C-60-40-70-120-30-160V-190H30V-160C70-120 60-40 20 0Z"), clay).Lines(Many(2, i => Line(-60, -110 + i * 16, 60, -110 + i * 16)), clay.Lighter(0.3f), 4).Round();
        p.Fill(Box(-38, -200, 76, 16, 6), clay.Lighter(0.1f)).Round();
    }
}
