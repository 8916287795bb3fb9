/*
 * Seats a man on a stool, working from stool to hat, then lays the banjo across him and brings
 * arms and hands over it. The banjo has a turned frame, but the hands are placed in the body's
 * coordinates, so moving or turning the banjo means moving them too.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old man in overalls on a stool, picking a banjo with his foot tapping.</summary>
internal sealed class PorchBanjoPicker : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, shirt, denim) = (d.Pick(BayouKit.Skins), d.Pick(Red, Coral, Green.Lighter(0.2f)), d.Pick(Blue, Navy.Lighter(0.2f)));
        p.Shadow(80);
        p.Fill(Box(-50, -90, 100, 14, 6), Wood).Shade(0.2f);
        p.Stroke(BayouKit.Seg(-40, -80, -50, 0) | BayouKit.Seg(40, -80, 50, 0) | BayouKit.Seg(-44, -36, 44, -36), Wood.Darker(0.2f), 8);
        // The limb ends at (70, -6), inside the shoe, which is painted next and covers the end.
        p.Fill(Curve(-10, -100, 50, -100, 60, -50, 70, -6).Limb(24, 22, 20), denim).Round(0.2f);
        p.Fill(Svg("M60 0V-14Q60-20 72-20Q90-20 94-6L96 0Z"), Bark.Darker(0.2f));
        p.Fill(Svg("M-30-200H30L34-90H-34Z"), shirt).With(Svg("M-24-160H24L30-90H-30Z") | Box(-20, -200, 8, 40) | Box(12, -200, 8, 40), denim).Shade(0.18f).Shine(0.05f);
        p.BayouFace(0, -232, skin);
        p.Fill(Svg("M-14-212Q0-196 14-212Q10-200 0-198Q-10-200-14-212Z") | Svg("M-30-250Q-20-270 0-266Q20-270 30-250"), White.Mix(Steel, 0.3f));
        p.Fill(Svg("M-46-250Q0-240 46-250Q30-260 24-262Q20-286 0-286Q-20-286-24-262Q-30-260-46-250Z"), Straw.Darker(0.1f)).Shade(0.2f);
        using (p.At(10, -130, -30))
        {
            // The neck begins at x 30, inside the drum's radius of 40, so the drum painted next
            // covers the join.
            p.Fill(Box(30, -8, 110, 14, 4), Bark).Lines(Many(4, i => Line(30, -6 + i * 3.5f, 140, -6 + i * 3.5f)), Cream, 1);
            // The four strings are drawn in two lengths, pale on the dark neck and dark on the
            // pale skin. They lie 3.5 apart on the neck and 4 apart here.
            p.Fill(Circle(0, 0, 40), Bark.Lighter(0.1f)).With(Circle(0, 0, 32), Cream).Lines(Many(4, i => Line(-30, -6 + i * 4, 40, -6 + i * 4)), Ink.Alpha(0.5f), 1).Shade(0.2f);
        }

        p.Stroke("M-26-190Q-40-140-10-124M26-190Q50-160 60-170", shirt, 14);
        p.Fill(Circle(-8, -124, 8) | Circle(62, -172, 8), skin);
    }
}
