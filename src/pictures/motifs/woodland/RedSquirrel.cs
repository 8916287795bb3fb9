/*
 * Paints a squirrel in one of three furs, working forwards from the tail through body and head to
 * the nut it holds.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class RedSquirrel : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Brick, Coral.Mix(Wood, 0.4f), Slate);
        p.Fill("M-14-2C-84-6-52-74-70-96Q-84-104-96-88C-104-170-6-176-12-96Z", fur.Lighter(0.14f)).Lines("M-30-30C-26-80-26-138-72-126", fur.Lighter(0.45f), 6).Shade(0.12f);
        p.Fill("M-26 0C-42-46-6-84 20-90L44-78Q54-40 36-12Q58-10 56 0ZM14-112L10-152L34-120Z", fur).With(Oval(44, -48, 18, 34), Cream).Shade(0.1f);
        p.Fill("M6-100C8-132 52-130 68-98Q60-80 34-78Q8-78 6-100Z", fur).With(Circle(67, -98, 5), Ink).Shine();
        p.Fill(Oval(62, -52, 13, 16), Gold).With(Box(46, -70, 32, 14), Bark);
        // The arm comes after the nut because its end at x = 52 lies over the nut's left side,
        // which starts at x = 49.
        p.Stroke("M16-62Q32-46 52-50", fur.Darker(0.15f), 10);
        p.Eye(42, -105, 4.5f);
    }
}
