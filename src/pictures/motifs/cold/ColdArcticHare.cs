/*
 * Builds the hare from tail to face, each layer covering the joins of the one before.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An arctic hare sitting tall, its long ears black-tipped.</summary>
internal sealed class ColdArcticHare : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick<Colour>(0xB9A58E, 0x9DA5BE, 0xA89080);
        p.Shadow(70);
        p.Fill(Circle(-46, -40, 16), White);
        p.Fill("M-50-20C-60-80-20-110 10-104C40-96 50-50 40-8Q30 0 0 0H-40Q-52-4-50-20Z", fur).Lines("M-20-6Q-30-40 0-60", fur.Mix(Slate, 0.3f), 3).Shade(0.18f);
        p.Fill(Oval(46, -2, 26, 8), fur.Mix(Slate, 0.2f));
        // The ears are drawn before the head so it covers their roots near y = -130; the ink ovals
        // centred at -204 and -206 darken the tips.
        p.Fill(Leaf(14, -130, -6, -210, 22, -10) | Leaf(28, -132, 22, -214, 20, -6), fur).With(Oval(-4, -204, 8, 14) | Oval(22, -206, 8, 12), Ink).Shade(0.1f);
        p.Fill(Circle(26, -126, 28) | Oval(44, -114, 20, 16), fur).Shade(0.12f);
        p.Fill(Oval(62, -116, 5, 4), Pink);
        p.Eye(38, -130, 3.6f);
    }
}
