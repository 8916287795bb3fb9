/*
 * Builds the figure from the feet up. The boy flag chooses legs, clothes and headwear, while arms,
 * jar and face are shared. Headwear follows the face so that it can cover the brow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child in a sundress or dungarees, reaching up with a jar to catch fireflies; the jar glows in the finished picture.</summary>
internal sealed class FireflyChild(bool boy = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // All three colours are drawn before the branch, so up to this point both kinds of child
        // use the dice alike.
        var (skin, hair, dress) = (d.Pick(BayouKit.Skins), d.Pick(BayouKit.Hairs), d.Pick(Coral, Gold, Teal, Pink, Lime));
        p.Shadow(50);
        if (boy)
        {
            p.StandingLegs(-70, Blue, Red, 12);
            p.Fill(Svg("M-28-150H28L32-66H-32Z"), dress).With(Box(-28, -110, 56, 44) | Box(-20, -150, 8, 40) | Box(12, -150, 8, 40), Blue).Shade(0.18f);
        }
        else
        {
            p.StandingLegs(-50, skin, Wood.Darker(0.1f), 10);
            p.Fill(Svg("M-24-150H24L54-46Q0-34-54-46Z"), dress).With(Many(6, i => Circle(-36 + i * 14, -56, 4)), White).Shade(0.18f).Shine(0.05f);
        }

        p.Stroke("M-20-140Q-40-110-30-90", dress, 12);
        p.Fill(Circle(-30, -86, 8), skin);
        p.Stroke("M20-144Q40-170 50-210", dress, 12);
        p.Fill(Circle(50, -214, 8), skin);
        // Inside this frame the jar's base is at 0. If the frame moves, the hand at (50, -214),
        // just under the jar, has to move with it.
        using (p.At(58, -230))
        {
            p.Fill(Box(-20, -56, 40, 56, 10), Azure.Lighter(0.6f).Alpha(0.8f)).Lines(Line(-12, -46, -12, -10), White.Alpha(0.7f), 4);
            p.Fill(Box(-18, -64, 36, 10, 4), Steel).Round();
            using (p.Finale(Movement.Twinkle))
            {
                // The glow is placed in the jar's frame: -28 is the middle of its 56 height, which
                // is (58, -258) in the figure's own coordinates.
                p.Glow(0, -28, 70, Lamplight, 0.6f);
                p.Fill(Circle(-6, -20, 5) | Circle(8, -34, 5) | Circle(2, -12, 4), ((Colour)0xF6FF9A).Exact);
            }
        }

        p.BayouFace(0, -178, skin, 26);
        if (boy)
        {
            p.Fill(Svg("M-28-186Q-28-212 0-212Q28-212 28-186L50-184Q40-176 28-178Z"), Red).Shade(0.2f);
        }
        else
        {
            p.Fill(Svg("M-28-180Q-34-212 0-212Q34-212 28-180Q20-196 0-196Q-20-196-28-180Z") | Circle(-30, -170, 10) | Circle(30, -170, 10), hair).Shade(0.2f);
        }
    }
}
