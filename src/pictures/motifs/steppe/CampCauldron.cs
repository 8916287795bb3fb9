namespace Tavorin.Pictures.Motifs;

/// <summary>A big iron pot on three stones over a fire of dried dung, steaming with milk tea.</summary>
internal sealed class CampCauldron : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Fill(Many(3, i => Oval(-56 + i * 56, -16, 22, 16)), Slate).Shade(0.2f);
        p.Fill(Svg("M-40-20Q-30-60-10-40Q0-80 14-40Q30-64 40-20Z"), Orange.Exact).With(Svg("M-20-20Q-10-44 0-30Q10-50 20-20Z"), Lemon.Exact);
        p.Halo(0, -40, 70);
        p.Fill(Svg("M-70-90H70Q70-30 0-30Q-70-30-70-90Z"), Ink).With(Box(-76, -96, 152, 12, 6), Slate).Shade(0.1f).Shine(0.1f);
        using (p.Finale(Movement.Drift))
        {
            p.Fill(Curve(-20, -100, -40, -130, -10, -160, -30, -190).Thick(14) | Curve(20, -100, 10, -140, 40, -160, 24, -190).Thick(10), White.Alpha(0.5f));
        }
    }
}
