/*
 * Paints a standing figure from back to front, pole first and cap last, so each later call covers
 * the earlier ones where they overlap.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dyer with sleeves rolled and hands stained blue, stirring the vat with a long pole.</summary>
internal sealed class PlayDyerStirring : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Tuple parts run left to right, so skin is picked before p.Paints() is called.
        var (skin, (robe, sash, cap)) = (d.Pick(Peach.Mix(Wood, 0.3f), Wood, Wood.Darker(0.15f)), p.Paints());
        p.Shadow(60);
        p.Stroke(Line(-90, -40, 80, -300), Wood, 10);
        p.Fill(Oval(16, -4, 14, 6).Mirrored(), Bark);
        p.Fill(Svg("M-22-140H22C38-110 38-50 44-8Q0 0-44-8C-38-50-38-110-22-140Z"), robe).With(Box(-42, -90, 84, 14), sash).Shade(0.2f);
        // The arms end at (-30, -150) and (30, -210), where the hand circles below are centred,
        // beside the pole.
        p.Stroke(Curve(-18, -130, -40, -110, -30, -150) | Curve(18, -130, 40, -170, 30, -210), robe.Darker(0.12f), 14);
        p.Fill(Circle(-30, -150, 8) | Circle(30, -210, 8), Navy);
        p.Fill(Oval(0, -160, 22, 24), skin).Shade(0.1f);
        p.Eye(-8, -162, 2.7f);
        p.Eye(8, -162, 2.7f);
        p.Fill(Svg("M-22-168C-22-196 22-196 22-168Z"), cap).Shade(0.2f);
    }
}
