namespace Tavorin.Pictures.Motifs;

/// <summary>A folding camp chair of striped canvas, a tin mug and a hat left on its seat.</summary>
internal sealed class CampChair : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (a, b) = (d.Pick(Teal, Blue, Red, Gold), d.Pick(Cream, Lemon, White));
        p.Shadow(70);
        p.Stroke(Many(Line(-50, 0, 40, -80), Line(50, 0, -40, -80)), Steel.Darker(0.2f), 6);
        p.Fill(Svg("M-50-80L50-80L60-180L-40-190Z"), a).With(Many(3, i => Box(-36 + i * 34, -200, 16, 130)), b).Shade(0.2f);
        p.Fill(Box(-56, -90, 112, 20, 6), a.Darker(0.1f));
        p.Fill(Oval(0, -98, 40, 8) | Svg("M-20-98C-20-120 20-120 20-98Z"), Bark).Shade(0.2f);
    }
}
