namespace Tavorin.Pictures.Motifs;

/// <summary>A little bonfire of sticks, nearly out under a shower of water, puffing white steam.</summary>
internal sealed class DousedBonfire : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        p.Fill(Many(8, i => Oval(-70 + i * 20, -8, 16, 12)), Slate.Lighter(0.2f)).Model();
        p.Stroke(Many(Line(-50, -10, 30, -60), Line(50, -10, -30, -60), Line(-10, -8, 10, -80)), Bark, 11);
        p.Fill(Svg("M-20-20Q-26-50 0-70Q-4-46 14-40Q24-24 14-16Z"), Orange.Exact).With(Svg("M-6-20Q-8-36 4-44Q4-30 10-24Z"), Lemon.Exact);
        p.Fill(Puff(0, -120, 60, 40, 6, d) | Puff(30, -170, 40, 30, 5, d), White.Alpha(0.9f)).Shade(0.3f, 0.15f);
    }
}
