/*
 * Draws the player from the legs up, then the accordion across his chest and his hands over its
 * outer ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A Cajun squeezebox player in a checked shirt and a cap, pulling his button accordion wide.</summary>
internal sealed class CajunAccordionist : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, shirt, box) = (d.Pick(BayouKit.Skins), d.Pick(Red, Blue, Green), d.Pick(Red, Teal, Gold.Darker(0.1f)));
        p.Shadow(60);
        p.StandingLegs(-90, Bark.Mix(Slate, 0.4f), Ink, 14);
        // Rows and columns of the check are joined before filling, so the translucent colour is
        // not laid twice where they cross.
        p.Fill(Svg("M-34-200H34L38-84H-38Z"), shirt).With(Many(6, i => Box(-34, -200 + i * 20, 72, 8)) | Many(5, i => Box(-30 + i * 16, -200, 6, 116)), shirt.Darker(0.25f).Alpha(0.6f)).Shade(0.18f);
        p.BayouFace(0, -232, skin);
        p.Fill(Svg("M-30-240Q-30-272 0-272Q30-272 30-240ZM20-246H60Q58-236 30-240Z"), d.Pick(Ink.Lighter(0.2f), Navy, Red.Darker(0.2f))).Shade(0.2f);
        // Integer division gives the row and the remainder the column, so button 5 sits at (-48,
        // -128).
        p.Fill(Box(-70, -170, 34, 70, 4) | Box(36, -170, 34, 70, 4), box).With(Many(8, i => Circle(-62 + i % 2 * 14, -160 + i / 2 * 16, 4)), Cream).Shade(0.2f);
        p.Fill(Svg("M-36-166L36-166L36-104L-36-104Z"), Ink.Lighter(0.2f)).Lines(Many(8, i => Line(-30 + i * 8.5f, -166, -30 + i * 8.5f, -104)), Cream, 2);
        p.Fill(Circle(-60, -130, 10) | Circle(60, -130, 10), skin);
    }
}
