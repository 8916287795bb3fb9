/*
 * Draws a dog in a suit under one random turn, with tail and limbs beneath the body and the helmet
 * and face on top.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SpaceDog : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var suit = p.Dice.Pick(Coral, Teal, Orange);
        using var tumble = p.At(0, 0, p.Dice.Between(-30, 0));
        p.Stroke("M-50 10Q-78 0-76-26", Wood, 10);
        p.Stroke("M-40 30L-70 52M-26 36L-40 66M16 34L30 64M24 26L58 48", suit.Darker(0.15f), 17);
        // The pack ends at y 6 and the suit starts at -2, so painting the pack first tucks its
        // lower edge away.
        p.Fill(Box(-42, -20, 44, 26, 8), Steel).Shade();
        p.Fill(Box(-58, -2, 100, 48, 24), suit).With(Box(-18, -4, 12, 52), White).Model();
        p.Fill(Circle(42, -22, 46), Azure.Lighter(0.45f)).With(Circle(38, -22, 26) | Oval(60, -12, 20, 13), Wood.Lighter(0.2f)).With(Oval(20, -18, 10, 22), Bark).With(Circle(77, -17, 5.5f), Ink).Shade(0.08f).Shine(0.06f, 0.8f);
        p.Eye(48, -29, 4.6f);
    }
}
