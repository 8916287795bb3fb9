/*
 * Paints foam, board and rider in that order, so the board lies over the foam and the feet over
 * the board. Limbs are thick strokes in one skin colour, with shorts and top painted over them to
 * hide the joints.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Surfer : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (skin, (board, suit)) = (p.Dice.Pick(Wood, Peach.Mix(Wood, 0.4f), Bark.Lighter(0.15f)), p.Dice.Pick((Gold, Coral), (Coral, Gold), (Pink, Violet), (Orange, Red)));
        // The puffs shrink as they move right, from 24 by 20 at x -108 to 14 by 8 at x 2.
        p.Fill(Many(6, i => Puff(-108 + i * 22, 4 + i * 2, 24 - i * 2, 20 - i * 2.4f, 7, p.Dice)), White);
        p.Fill("M-92-4C-40-20 60-18 112-8C70 14-40 16-92 6Z", board).Lines("M-92 1L112-7", Cream, 4).Shade(0.2f);
        p.Part();
        p.Stroke("M-6-66L-22-38L-44-10H-34M4-66L36-46L32-10H44", skin, 12);
        p.Stroke("M4-112L-26-106L-52-120M20-110L48-98L76-104", skin, 9.5f);
        p.Fill(Svg("M-6-68L-17-48M2-68L22-55").Thick(20), Navy).With(Grounds.Specks(p.Dice, new(-26, -76, 30, -42), 12, 2), White);
        p.Fill(Line(-2, -78, 10, -106).Thick(27), suit).Lines("M-20-98L30-84", Cream, 5).Shade();
        p.Fill("M34-146C26-166-2-162-6-146Q-16-138-32-142Q-22-120 4-124Z", Ink);
        // The head covers the middle of the hair already painted, and the ink oval then brings the
        // hair back over the brow.
        p.Fill(Circle(18, -136, 16), skin).With(Oval(8, -150, 22, 10), Ink).Lines("M20-129Q26-126 30-131", Ink, 1.6f);
        p.Eye(25, -138, 2.4f);
        p.Fill(Puff(4, -146, 6, 6, 5, p.Dice), Pink);
    }
}
