/*
 * Paints the potter in profile first and the wheel and jar next, leaving the arms and hands until
 * last so that they lie over the clay. The robe colour ties the body, legs and sleeves together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A potter sitting low at his kick wheel, both hands shaping a tall jar as it turns.</summary>
internal sealed class PlayPotterAtWheel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, (robe, sash, cap)) = (d.Pick(Peach.Mix(Wood, 0.3f), Wood, Wood.Darker(0.15f)), p.Paints());
        p.Shadow(150);
        p.Fill(Box(-170, -70, 120, 70, 8), Wood.Darker(0.2f)).Shade(0.2f);
        p.Fill(Svg("M-150-70C-160-150-140-220-110-240L-50-240C-30-200-30-130-40-70Z"), robe).With(Box(-150, -150, 110, 14), sash).Shade(0.2f);
        p.Fill(Oval(-80, -280, 34, 36), skin).Shade(0.15f);
        p.Eye(-64, -286, 4);
        p.Fill(Svg("M-114-290C-114-330-46-330-46-290Z"), cap).Shade(0.2f);
        p.Fill(Box(-60, -110, 130, 30, 12), robe.Darker(0.1f));
        p.Fill(Box(30, -70, 16, 70) | Oval(38, -4, 90, 12), Bark).Shade(0.2f);
        p.Fill(Oval(38, -74, 90, 14), Wood).Shade(0.2f);
        // The jar's base at y -80 meets the wheel head, an oval centred on -74.
        p.Fill(Svg("M10-80C0-120 20-150 20-190L60-190C60-150 80-120 70-80Z"), 0xC8744A).With(Many(3, i => Box(0, -170 + i * 30, 90, 3)), White.Alpha(0.25f)).Shade(0.2f);
        // The arms end at 14, -150 and 66, -160, the very centres of the hands filled next; move
        // both together.
        p.Stroke(Curve(-60, -220, -10, -180, 14, -150) | Curve(-50, -200, 40, -200, 66, -160), robe.Darker(0.1f), 16);
        p.Fill(Circle(14, -150, 9) | Circle(66, -160, 9), skin);
    }
}
