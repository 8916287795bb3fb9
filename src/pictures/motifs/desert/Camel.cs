/*
 * Layers the camel from back to front: tail and far legs in a darker coat, then body, near legs,
 * neck and head as one joined shape, then the saddlecloth, and last the rider if ridden is set.
 * Part divides these layers.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A camel under a woven saddlecloth, with or without its rider.</summary>
internal sealed class Camel(bool ridden = false) : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Wood, Wood.Mix(Brick, 0.4f), Wood.Darker(0.12f));
        // The three paints are taken together although robe is used by the rider alone, so cloth
        // and trim are chosen the same way with or without one.
        var (cloth, trim, robe) = p.Paints();
        p.Shadow(88);
        p.Fill(Curve(-70, -124, -84, -106, -84, -76).Limb(6, 4, 10), coat.Darker(0.25f));
        p.Fill(Curve(-40, -100, -36, -52, -24, -5).Limb(26, 12, 12, 8, 9) | Curve(24, -100, 22, -50, 8, -5).Limb(24, 12, 12, 8, 9) | Oval(-20, -3, 11, 5) | Oval(12, -3, 11, 5), coat.Darker(0.25f));
        p.Fill(Svg("M-74-112C-76-140-52-146-40-166C-26-190 6-188 18-164C28-146 52-142 52-112C48-78-66-72-74-112Z") | Curve(-54, -108, -58, -74, -68, -48, -68, -5).Limb(38, 16, 13, 8, 10) | Curve(32, -108, 42, -52, 46, -5).Limb(32, 14, 14, 8, 10)
            | Oval(-64, -3, 12, 5) | Oval(50, -3, 12, 5) | Svg("M36-118C84-88 92-130 90-176").Limb(42, 26, 20, 20) | Line(92, -182, 122, -175).Limb(28, 22, 19) | Leaf(86, -188, 74, -202, 10), coat)
            .With(Oval(128, -173, 14, 16), coat.Lighter(0.35f)).Lines("M112-171q8 4 19 0", Bark, 1.4f).Lines("M110-192V-162M110-174L80-180M74-146l30 4", Red, 2.8f).Shade(0.04f).Shine(0.015f);
        p.Eye(99, -185, 3.2f);
        p.Part();
        // The tassels hang from y -112 to -90 and go down before the cloth, whose lower edge at
        // -108 is painted over their tops.
        p.Fill(Many(6, i => Leaf(i * 13 - 44, -112, i * 13 - 44, -90, 8)), Gold);
        p.Fill("M-48-108V-154C-30-196 10-194 25-154V-108Z", cloth).With(Box(-50, -150, 80, 26), trim).With(Many(4, i => Star(i * 17 - 37, -137, 9, 7, 2)), Cream).Lines("M-50-115h80M-50-157h80", Gold, 3).Shade(0.1f);
        if (ridden)
        {
            p.Part();
            // The rein ends at 110, -172, on the red halter line drawn at x 110 above, so a change
            // to the head has to be carried into this path.
            p.Stroke("M14-206Q60-160 110-172", Red, 1.4f);
            p.Fill("M-22-228H0L18-208L12-200L2-204L20-176L16-146H2L-2-170Q-40-168-36-182Z", robe).Shade(0.14f);
            p.Fill(Circle(-9, -237, 12), Wood).With(Circle(-3, -237, 1.6f), Ink).With(Box(-24, -231, 30, 10), Cream);
            p.Fill(Oval(-11, -249, 15, 9) | Leaf(-22, -248, -32, -216, 10), Cream).Shade();
        }
    }
}
