/*
 * Dresses the figure from the boots upwards, with each garment painted over the one beneath. Skin,
 * coat, vest and hat colours come from the dice, while the pose is fixed. The shared FrontierFace
 * and CowboyHat helpers finish the head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The sheriff: a long coat, a star on the waistcoat, thumbs in the gun belt and a fine moustache.</summary>
internal sealed class FrontierSheriff : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, coat, vest) = (d.Pick(WestTouches.Skins), d.Pick(WestTouches.Charcoal.Lighter(0.2f), Bark, Navy), d.Pick(Red.Darker(0.1f), Gold.Darker(0.2f), Teal.Darker(0.1f)));
        p.Shadow(80);
        p.Stroke("M-14-110L-20-12M14-110L22-12", Slate.Darker(0.1f), 22);
        p.Fill(Svg("M-34 0V-18H-8Q0-10 0 0Z") | Svg("M10 0V-18H36Q46-10 46 0Z"), WestTouches.Charcoal).Shine(0.2f);
        // The outline turns back up to y = -160 between the two skirts, leaving the coat open so
        // that the legs show.
        p.Fill("M-40-60L-38-180Q0-194 38-180L44-60Q40-50 30-60L26-160H-26L-30-60Q-36-50-40-60Z", coat).Shade(0.16f);
        p.Fill("M-26-180H26L24-100H-24Z", vest).With(Svg("M-4-180L0-140L4-180Z"), White).Shade(0.12f);
        p.Fill(Box(-30, -104, 60, 14, 3), WestTouches.Saddle).With(Box(-8, -104, 16, 14, 2), WestTouches.Brass);
        p.Fill(Box(24, -100, 14, 36, 4), WestTouches.Saddle.Darker(0.2f));
        p.Fill(Star(-14, -152, 14, 6), WestTouches.Brass).Model();
        p.Stroke("M-38-176Q-54-140-28-104M38-176Q54-140 28-104", coat, 18);
        // The hands sit at y = -102, where the sleeves end, and come after the belt so that they
        // rest on it.
        p.Fill(Circle(-26, -102, 8) | Circle(26, -102, 8), skin);
        p.FrontierFace(0, -212, skin, 27, moustache: true);
        // Follows the face so that the hat lies over the top of the head.
        p.CowboyHat(0, -230, 66, d.Pick(WestTouches.Charcoal, Bark, Cream.Darker(0.1f)));
    }
}
