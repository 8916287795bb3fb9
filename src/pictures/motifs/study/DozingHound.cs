/*
 * Builds the sleeping dog from the tail forwards. Body, haunch and foreleg go down first, then the
 * collar, and the head is laid over them with its dark ear on top. No separate part is opened, so
 * the one pulse moves the dog as a whole, like breathing.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long-eared dog, asleep.</summary>
internal sealed class DozingHound : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Wood, HomeDetails.Crust, Bark.Lighter(0.15f));
        p.Shadow(110);
        p.Stroke("M-84-20Q-116-14-118-44", coat.Darker(0.15f), 11);
        p.Fill("M-92-20C-98-84-20-92 40-62L52 0H-74Q-90 0-92-20Z", coat).With(Blob(-56, -84, -6, -82, -10, -52, -44, -46), coat.Darker(0.35f)).Model();
        p.Fill("M-80-6C-92-54-26-56-30-18H-12Q0-8-10 1H-70Z", coat.Lighter(0.1f)).With(Circle(-12, -6, 16), Cream).Shade(0.12f);
        p.Fill(Box(20, -17, 84, 18, 9), coat).With(Circle(100, -8, 20), Cream);
        // Head and ear are drawn later and cover the collar's right side, leaving a red band at
        // the neck.
        p.Stroke("M30-64Q18-44 26-22", Red, 9);
        p.Fill("M28-52C30-90 78-86 84-56C112-54 116-18 90-14H54Q26-18 28-52Z", coat.Lighter(0.1f)).With(Oval(98, -28, 30, 24) | Leaf(66, -84, 86, -40, 12), Cream).Shade(0.1f);
        p.Fill("M46-74C20-72 16-6 38-8C58-10 58-60 46-74Z", coat.Darker(0.4f)).Shine();
        p.Fill(Oval(106, -42, 8, 6.5f), Ink);
        // The first curve sags to make a closed eyelid; the second is the mouth.
        p.Stroke("M62-52q6 6 13 1M84-24q10 4 18-3", Ink, 2.4f);
    }
}
