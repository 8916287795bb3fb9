namespace Tavorin.Pictures.Motifs;

/// <summary>A painted model of a shark hung on wires, as if gliding through the hall. Origin in its middle.</summary>
internal sealed class SharkModel : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick(Slate.Lighter(0.2f), Steel.Darker(0.2f), Navy.Lighter(0.35f));
        p.Stroke(Many(Line(-40, -30, -40, -200), Line(80, -30, 80, -200)), Steel.Alpha(0.5f), 3);
        p.Fill(Svg("M-200 0L-260-60L-230 0L-262 50Z") | Svg("M0-30L30-110L70-30Z") | Svg("M20 20L-10 80L60 26Z"), skin.Darker(0.15f)).Shade(0.2f);
        p.Fill(Svg("M-220 0C-120-50 80-56 200-10C220 0 220 10 200 16C80 50-120 40-220 0Z"), Down(skin, skin.Lighter(0.1f), White)).With(Many(4, i => Line(110 + i * 12, -14, 104 + i * 12, 10).Thick(3)), skin.Darker(0.3f)).Shade(0.2f);
        p.Eye(160, -6, 6);
        p.Stroke(Curve(150, 14, 180, 18, 204, 10), Ink, 3);
    }
}
