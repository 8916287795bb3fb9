namespace Tavorin.Pictures.Motifs;

/// <summary>A comet hung from the roof, its icy head and long streaming tail of painted cloth. Origin at its head.</summary>
internal sealed class CometModel : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        p.Stroke(Many(Line(0, -30, 0, -240), Line(-200, -90, -200, -240)), Steel.Alpha(0.5f), 3);
        p.Fill(Svg("M0-34C-80-50-160-90-220-84C-160-60-90-14 0 34Z"), Across(Azure.Lighter(0.6f), Azure.Lighter(0.2f))).Shade(0.2f);
        p.Fill(Svg("M0-20C-60-28-130-50-190-44C-130-26-60 0 0 20Z"), Across(Lemon.Lighter(0.5f), Lemon)).Shine(0.2f);
        p.Fill(Puff(0, 0, 40, 36, 7, p.Dice), Azure.Lighter(0.5f)).Model();
    }
}
