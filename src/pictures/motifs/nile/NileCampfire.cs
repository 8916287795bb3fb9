namespace Tavorin.Pictures.Motifs;

/// <summary>A little fire of palm wood in a ring of stones, a blackened coffee pot warming at its edge.</summary>
internal sealed class NileCampfire : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Fill(Many(7, i => Oval(-80 + i * 26, -8 - i % 2 * 4, 16, 12)), Steel.Mix(Slate, 0.4f)).Model();
        p.Stroke(Many(Line(-50, -10, 40, -30), Line(-40, -30, 50, -8)), Bark, 12);
        p.Fill(Svg("M-40-20Q-50-80 0-140Q10-90 30-100Q50-60 40-20Z"), Orange.Exact).With(Svg("M-20-20Q-20-60 0-90Q20-50 20-20Z"), Lemon.Exact);
        p.Fill(Svg("M70-10L76-60Q90-70 104-60L110-10Z") | Svg("M104-50L130-70L108-40Z"), Ink.Lighter(0.25f)).Round();
        p.Halo(0, -60, 160);
    }
}
