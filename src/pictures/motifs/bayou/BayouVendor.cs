/*
 * Draws one of two market people, chosen by the constructor flag. The man is painted whole and
 * returns early; the woman is the code after that. Both take their legs and face from BayouKit,
 * and put hat or headwrap on after the face so that it sits over the brow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A market woman in a headwrap and apron, holding out a basket of bright peppers, or a man in a straw hat with a sack over his shoulder.</summary>
internal sealed class BayouVendor(bool man = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, top, wrap) = (d.Pick(BayouKit.Skins), d.Pick(Teal, Gold, Violet, Coral, Green), d.Pick(Red, Orange, Blue, Pink));
        p.Shadow(60);
        if (man)
        {
            p.StandingLegs(-90, Bark.Mix(Slate, 0.3f), Ink, 14);
            p.Fill(Svg("M-34-200H34L40-84H-40Z"), top).Lines(Many(4, i => Line(-34 + i * 22, -200, -38 + i * 24, -86)), top.Darker(0.2f), 3).Shade(0.18f);
            // The sack lies over the shirt but under the arm and face that follow, so it seems to
            // hang behind the shoulder.
            p.Fill(Svg("M-50-240Q-20-260 20-230Q40-200 20-170Q-20-160-40-190Z"), Straw.Mix(Wood, 0.5f)).Lines(Line(-30, -230, 10, -190), Wood.Darker(0.3f), 3).Shade(0.25f);
            p.Stroke("M24-196Q40-150 30-120", top, 14);
            p.Fill(Circle(30, -116, 9), skin);
            p.BayouFace(4, -228, skin);
            p.Fill(Svg("M-56-246Q4-234 64-246Q44-256 34-256Q28-284 4-284Q-20-284-26-256Q-36-256-56-246Z"), Straw).Lines(Line(-24, -258, 32, -258), Teal, 5).Shade(0.2f);
            return;
        }

        // Bare legs start at -50, just above the skirt's hem at -46, so the skirt drawn next hides
        // their tops.
        p.StandingLegs(-50, skin, Bark, 10);
        p.Fill(Svg("M-32-200H32L58-46Q0-34-58-46Z"), top).With(Svg("M-26-170H26L40-56H-40Z"), White.Mix(Straw, 0.15f)).Shade(0.18f).Shine(0.05f);
        p.Stroke("M-26-190Q-50-150-20-130M26-190Q56-160 40-130", top, 14);
        using (p.At(10, -120))
        {
            // Peppers come before the basket so that it covers their lower ends; their tips
            // alternate between -40 and -50.
            p.Fill(Many(7, i => Leaf(-40 + i * 12, -6, -34 + i * 12, -40 - i % 2 * 10, 8, 2)), d.Pick(Red, Orange, Lime.Darker(0.1f))).Shade(0.2f);
            p.Fill(Svg("M-50-6H50L40 30H-40Z"), Wood).Lines(Many(3, i => Line(-46, 2 + i * 9, 46, 2 + i * 9)), Wood.Darker(0.3f), 2).Shade(0.2f);
        }

        // The hands are drawn after the basket's frame has closed, in the woman's own coordinates,
        // and lie over the rim.
        p.Fill(Circle(-30, -130, 9) | Circle(50, -130, 9), skin);
        p.BayouFace(0, -228, skin);
        p.Fill(Svg("M-30-236Q-36-280 0-286Q36-280 30-236Q0-252-30-236Z") | Circle(24, -280, 14), wrap).With(Many(4, i => Line(-24 + i * 14, -270, -18 + i * 14, -240).Thick(3)), wrap.Lighter(0.3f)).Shade(0.2f);
    }
}
