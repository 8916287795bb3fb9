/*
 * Draws the player's body and head first, then the bass in a tilted frame in front of him, and the
 * arms last so that they reach over the instrument. Arms and hands use the player's coordinates,
 * not those of the bass.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A musician plucking a tall upright bass that is nearly as big as he is.</summary>
internal sealed class UprightBassist : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, shirt, trousers) = (d.Pick(BayouKit.Skins), d.Pick(Teal, Gold, Coral, Azure.Darker(0.2f)), d.Pick(Ink.Lighter(0.2f), Bark, Navy));
        p.Shadow(80);
        p.StandingLegs(-96, trousers, Ink, 16);
        p.Fill(Svg("M-36-210H30L36-90H-40Z"), shirt).With(Many(4, i => Box(-36, -200 + i * 28, 70, 6)), shirt.Lighter(0.3f)).Shade(0.18f).Shine(0.05f);
        p.BayouFace(-4, -246, skin);
        p.Fill(Svg("M-34-260Q-30-290 0-290Q30-290 32-260Z"), Ink.Lighter(0.1f)).Shade(0.2f);
        var wood = Wood.Mix(Orange, 0.3f);
        // The foot of the bass is the origin, so spike, body, neck and scroll lean together by 8.
        using (p.At(60, -10, 8))
        {
            p.Stroke(Line(0, 0, 0, -14), Ink, 4);
            p.Fill(Svg("M0-14C-60-14-70-60-40-90C-56-110-50-140-24-150C-20-170-20-180 0-180C20-180 20-170 24-150C50-140 56-110 40-90C70-60 60-14 0-14Z"), Down(wood.Lighter(0.15f), wood.Darker(0.15f)))
                .With(Svg("M-10-100Q-16-90-10-80M10-100Q16-90 10-80").Thick(3), Ink).Lines(Many(4, i => Line(-6 + i * 4, -40, -6 + i * 4, -300)), Cream, 1.5f).Model();
            p.Fill(Box(-6, -300, 12, 130, 4), Ink.Lighter(0.15f));
            p.Fill(Svg("M-6-300Q-10-330 4-334Q16-330 10-310Z"), Ink.Lighter(0.15f));
            p.Fill(Box(-12, -40, 24, 8, 3), Ink);
        }

        p.Stroke("M-30-196Q-20-140 30-120", shirt, 15);
        // Each hand covers the end of its sleeve: this one ends at (30, -120), the raised one at
        // (60, -250).
        p.Fill(Circle(34, -120, 9), skin);
        p.Stroke("M26-200Q60-210 60-250", shirt, 15);
        p.Fill(Circle(60, -254, 9), skin);
    }
}
