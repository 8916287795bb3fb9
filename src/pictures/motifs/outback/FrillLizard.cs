namespace Tavorin.Pictures.Motifs;

/// <summary>A frill-necked lizard reared up on its hind legs, its great orange frill spread round its open mouth.</summary>
internal sealed class FrillLizard : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(Wood.Darker(0.1f), OutbackTouches.Khaki.Darker(0.2f), Bark.Lighter(0.2f));
        p.Shadow(60);
        p.Fill(Curve(-10, -30, -70, -10, -140, 0).Limb(12, 6, 2), skin).With(Many(6, i => Box(-130 + i * 20, -20, 6, 30)), skin.Darker(0.25f));
        p.Stroke(Line(-10, -40, -20, -16, -6, 0) | Line(10, -40, 20, -14, 34, 0), skin.Darker(0.1f), 8);
        p.Fill(Blob(-20, -40, -10, -90, 20, -110, 30, -60, 10, -30), skin).Shade(0.2f);
        var frill = Star(40, -120, 56, 44, 14);
        p.Fill(frill, OutbackTouches.Ochre).With(Many(7, i => Line(40, -120, 40 + 54 * MathF.Cos(i * 0.9f), -120 + 54 * MathF.Sin(i * 0.9f)).Thick(4)), Red).With(Circle(40, -120, 28), Red.Darker(0.1f)).Shade(0.2f);
        p.Fill(Blob(30, -134, 70, -128, 80, -118, 60, -106, 34, -108), skin.Lighter(0.1f)).With(Svg("M52-118L80-122L80-112Z"), Pink.Darker(0.2f)).Shade(0.1f);
        p.Eye(50, -126, 3);
    }
}
