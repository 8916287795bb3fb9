namespace Tavorin.Pictures.Motifs;

/// <summary>A miner's safety lamp standing on a rock: a brass body, a gauze chimney and its little flame inside.</summary>
internal sealed class CavernSafetyLamp : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var metal = d.Pick(CavernTouches.Brass, Steel, 0xC88A5A);
        p.Shadow(50);
        p.Fill(Box(-40, -50, 80, 50, 10), metal).Round();
        p.Fill(Box(-30, -130, 60, 80, 4), Lemon.Exact.Alpha(0.9f)).Lines(Many(4, i => Line(-30 + i * 20, -130, -30 + i * 20, -50)), metal.Darker(0.2f), 4);
        p.Fill(Svg("M-30-130H30L20-190H-20Z"), Steel.Darker(0.1f)).Lines(Many(4, i => Line(-26, -140 - i * 12, 26, -140 - i * 12)), Steel.Darker(0.35f), 2).Round();
        p.Fill(Box(-24, -200, 48, 12, 5), metal);
        p.Stroke(Svg("M-20-200C-20-250 20-250 20-200"), metal.Darker(0.2f), 6);
        p.LampFlame(0, -84, 14, 4);
    }
}
