/*
 * Works from back to front: broom, legs, cape, dress, arm and plaits, then the face, with fringe
 * and hat laid over it. Skin, hair, dress and band colours are picked once at the start, and the
 * band colour ties hem, plaits and hat together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little witch in a hat far too big for her, with plaits, a cape and a toy broom over her shoulder.</summary>
internal sealed class WitchCostume : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, hair, dress, band) = (d.Pick(Costume.Skins), d.Pick(Costume.Hairs), d.Pick(NightTouches.Witchy, Teal.Darker(0.1f), Coral.Darker(0.1f)), d.Pick(Lime, Orange, Gold));
        p.Shadow(60);
        // The broom has to come first to pass behind her, and its tilted frame is closed before
        // the upright body begins.
        using (p.At(-30, -120, -40))
        {
            p.Fill(Box(-3, -110, 6, 150, 3), Wood).Round();
            p.Fill("M-4-110L-26-160Q0-170 26-160L4-110Z", NightTouches.Straw).Lines(Many(5, i => Line(-2, -112, -20 + i * 10, -160)), Wood, 1.6f);
        }

        p.StrideLegs(-60, Cream, NightTouches.Pitch, striped: true);
        p.Fill("M-46-150C-66-110-70-70-74-50H74C70-70 66-110 46-150Z", dress.Darker(0.2f)).Shade(0.1f);
        // The band's lower edge repeats the hem's curve and its upper edge is the same curve 8
        // higher, so change them together.
        p.Fill("M-24-150H24L44-56Q0-46-44-56Z", dress).With(Svg("M-44-56Q0-46 44-56L46-64Q0-54-46-64Z"), band).Shade(0.14f);
        p.Stroke("M24-140C40-120 44-100 38-84", dress, 13);
        p.Fill(Circle(38, -80, 8), skin);
        p.Both(() => p.Fill(Curve(20, -172, 30, -150, 26, -130).Limb(12, 9), hair).With(Box(14, -140, 22, 6), band));
        p.RosyFace(0, -178, skin);
        p.Fill(Svg("M-26-184Q0-204 26-184Q14-198 0-198Q-14-198-26-184Z"), hair);
        p.Fill("M-70-196Q0-216 70-196Q0-180-70-196Z", NightTouches.Pitch).Shine(0.3f, 0.4f);
        p.Fill("M-34-200L0-300Q14-320 40-312Q20-306 14-290L34-200Z", NightTouches.Pitch).With(Box(-34, -218, 70, 14).Turned(-2), band).With(Star(4, -250, 8, 3.4f), Gold).Shade(0.14f).Shine(0.05f, 0.5f);
    }
}
