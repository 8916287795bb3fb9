namespace Tavorin.Pictures.Motifs;

/// <summary>The shaving horse, a low bench with a stave clamped in its jaw and the drawknife resting on it, curls of shavings below.</summary>
internal sealed class CooperShavingHorse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, Wood.Darker(0.1f), Vintage.Oak);
        p.Shadow(120);
        p.Stroke(Many(Line(-100, -50, -116, 0), Line(-80, -50, -70, 0), Line(90, -50, 106, 0), Line(70, -50, 64, 0)), wood.Darker(0.2f), 12);
        p.Fill(Box(-120, -64, 240, 20, 6), wood).Shade(0.2f);
        p.Fill(Poly(10, -64, 40, -64, 70, -120, 50, -126), wood.Lighter(0.08f)).Shade(0.2f);
        p.Fill(Svg("M-40-110C0-120 60-130 130-104L128-92C60-116 0-106-40-96Z"), Vintage.Honey.Darker(0.1f)).Shade(0.2f);
        p.Stroke(Line(-30, -140, 40, -140), Slate.Lighter(0.15f), 6);
        p.Fill(Box(-44, -150, 16, 20, 5) | Box(36, -150, 16, 20, 5), Brick.Darker(0.15f));
        p.Fill(Many(5, k => Oval(-80 + k * 40, -6, 14, 6).Turned(k * 30, -80 + k * 40, -6)), Vintage.Honey.Lighter(0.1f));
    }
}
