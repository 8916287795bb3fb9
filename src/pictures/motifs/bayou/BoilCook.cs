/*
 * Draws one cook, with the same legs, clothes, face and cap, and then one of two pairs of arms.
 * Tipping adds a tilted basket of crawfish and returns; otherwise he holds a paddle. In both cases
 * the hands are painted last, over what they hold.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big cook in an apron and cap, stirring the boil with a long paddle, or tipping a basket of crawfish.</summary>
internal sealed class BoilCook(bool tipping = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, shirt, cap) = (d.Pick(BayouKit.Skins), d.Pick(Teal, Blue, Gold.Darker(0.1f), Green), d.Pick(Red, Navy, Plum));
        p.Shadow(80);
        p.StandingLegs(-96, Bark.Mix(Slate, 0.3f), Ink, 18);
        p.Fill(Svg("M-46-210H46L54-90H-54Z"), shirt).With(Svg("M-30-170H30L40-86H-40Z"), White.Mix(Straw, 0.2f)).With(Box(-20, -150, 40, 20, 4), Red.Alpha(0.7f)).Shade(0.18f).Shine(0.05f);
        p.BayouFace(0, -244, skin, 32);
        p.Fill(Svg("M-34-254Q-34-290 0-290Q34-290 34-254ZM20-262H64Q64-252 34-254Z"), cap).Shade(0.2f);
        if (tipping)
        {
            p.Stroke("M-40-200Q-70-170-40-150M40-200Q80-180 70-150", shirt, 18);
            // The tilt covers only the basket and its load; the hands below use the cook's own
            // coordinates.
            using (p.At(0, -150, -20))
            {
                p.Fill(Svg("M-60 0H60L50 60H-50Z"), Wood.Lighter(0.1f)).Lines(Many(4, i => Line(-58, 10 + i * 14, 58, 10 + i * 14)), Wood.Darker(0.3f), 3).Shade(0.2f);
                p.Fill(Many(6, i => Oval(-44 + i * 18, -4 - i % 2 * 8, 14, 9)), BayouKit.Crawdad).Shade(0.3f);
            }

            p.Fill(Circle(-40, -150, 10) | Circle(70, -150, 10), skin);
            return;
        }

        // At y = -222 the paddle has reached x = 50, which is where the upper hand is drawn; move
        // the two together.
        p.Stroke(Line(60, -260, -20, 40), Wood.Lighter(0.1f), 10);
        p.Stroke("M-40-200Q-50-150 10-150M40-200Q70-200 50-220", shirt, 18);
        p.Fill(Circle(12, -150, 10) | Circle(50, -222, 10), skin);
    }
}
