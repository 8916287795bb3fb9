namespace Tavorin.Pictures.Motifs;

/// <summary>A heavy thundercloud with rain slanting beneath it; a bolt of lightning cracks from it in the finished picture.</summary>
internal sealed class StormCloud : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var grey = d.Pick(Slate, Slate.Lighter(0.15f), Navy.Lighter(0.3f));
        p.Fill(Many(9, i => Line(-70 + i * 18, 10, -90 + i * 18, 90)), Steel.Alpha(0.4f));
        p.Fill(Puff(-40, -10, 70, 40, 7, d) | Puff(30, -30, 70, 50, 7, d) | Puff(70, 0, 40, 30, 6, d) | Box(-100, -10, 200, 30, 15), grey).Shade(0.3f, 0.3f).Shine(0.06f, 0.2f);
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Poly(10, 10, 30, 10, 16, 50, 34, 50, -6, 130, 6, 70, -10, 70), Lemon.Exact);
            p.Glow(14, 60, 90, Lemon, 0.4f);
        }
    }
}
