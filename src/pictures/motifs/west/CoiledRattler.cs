/*
 * Stacks two ovals as the coils on a stone, adds the tail with its rattle and the raised neck, and
 * finishes with the head in a tilted frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A diamond-backed rattlesnake coiled on a flat stone, its head up and its rattle raised.</summary>
internal sealed class CoiledRattler : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, diamond) = (d.Pick(Straw.Darker(0.2f), Wood.Lighter(0.1f), WestTouches.Sage.Darker(0.1f)), d.Pick(Bark, WestTouches.Charcoal.Lighter(0.2f)));
        p.Shadow(80);
        p.Fill(Oval(0, -8, 90, 16), Slate.Lighter(0.25f)).Shade(0.3f);
        // The ten diamonds are 12 wide and 13 apart, centred from x -54 to 63, so they nearly
        // touch and stay within the lower coil's half-width of 70.
        p.Fill(Oval(0, -30, 70, 22) | Oval(0, -54, 50, 18), skin).With(Many(10, i => Poly(-60 + i * 13, -30, -54 + i * 13, -40, -48 + i * 13, -30, -54 + i * 13, -20)), diamond).Shade(0.2f);
        p.Fill(Curve(-30, -60, -60, -90, -70, -110).Limb(12, 8), skin);
        // The segments climb from y -114 to -141, starting just above the tail's end at -110.
        p.Fill(Many(4, i => Oval(-70, -114 - i * 9, 6, 5)), Straw.Lighter(0.1f));
        p.Fill(Curve(20, -60, 30, -100, 50, -120).Limb(18, 14), skin).Shade(0.2f);
        using var head = p.At(56, -126, 10);
        p.Fill("M-16-6Q10-18 30-4Q32 6 20 10Q0 14-16 6Z", skin.Darker(0.1f)).Shade(0.2f);
        p.Eye(6, -6, 3);
        p.Stroke("M30 0L44 2M44 2L52-4M44 2L52 8", Red, 2);
    }
}
