/*
 * Places the body between two sets of legs and adds the head last, in a slightly turned frame of
 * its own that lasts until Draw returns.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shield bug, broad-shouldered like a knight's shield, green or red-and-black, climbing along.</summary>
internal sealed class ShieldBug : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (shield, trim) = d.Pick<(Colour, Colour)>((0x6AB84A, 0x3E7A3A), (0xD8483E, 0x3B3552), (0x8A9A3A, 0xC8A04A), (0x3AA8A0, 0x2A5A6A));
        p.Shadow(100);
        // The far legs are darker and are covered by the body where they meet it.
        p.Fill(Many(3, i => BugTouches.BugLeg(-50 + i * 44, -30, -60 + i * 44, -14, -70 + i * 44, 0, 7)), trim.Darker(0.3f));
        p.Fill(Svg("M-110-40C-100-90-20-120 40-110Q80-100 90-60L70-30H-96Q-110-30-110-40Z"), shield)
            .With(Svg("M-20-112L40-110Q80-100 90-60L60-50Q20-80-20-112Z"), trim).With(Many(3, i => Circle(-70 + i * 30, -70, 6)), trim).Shade(0.2f).Shine(0.1f);
        // The near legs go over the body, 14 further right at the feet, so both sets stay visible.
        p.Fill(Many(3, i => BugTouches.BugLeg(-40 + i * 44, -30, -48 + i * 44, -12, -56 + i * 44, 0, 8)), trim.Darker(0.15f));
        using var head = p.At(98, -50, d.Near(0, 6));
        p.Feelers(8, -14, 50, trim.Darker(0.2f), 3.5f, 40);
        p.Fill(Oval(0, 0, 22, 18), shield.Darker(0.1f)).Model();
        p.BugEye(8, -4, 8);
        p.Smile(10, 8, 10, BugTouches.Chitin);
    }
}
