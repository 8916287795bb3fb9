/*
 * Paints the bent post upright from the ground, then the box with its end, letter and flag in a
 * second frame at the top of the post.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round-topped mailbox on a bent post, its flag up and a letter poking out.</summary>
internal sealed class CrookedMailbox : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Teal, Coral, Violet, Forest);
        p.Shadow(40);
        p.Fill("M-8 2Q-4-60-12-120H6Q10-60 8 2Z", Bark).Round();
        // The random tilt applies from here on, so the letter and flag turn with the box and the
        // post does not.
        using var box = p.At(-4, -120, d.Near(-6, 4));
        p.Fill("M-56 0V-50Q-56-80-26-80H26Q56-80 56-50V0Z", paint).Lines("M-56-12H56", paint.Darker(0.25f), 3).Shade(0.2f).Shine(0.08f);
        p.Fill(Oval(-56, -40, 10, 40), paint.Darker(0.2f)).With(Circle(-58, -40, 4), Gold);
        p.Fill(Poly(-52, -66, -36, -96, -24, -90, -40, -60).Rounded(2), Cream).Lines(Line(-44, -74, -34, -90), Red, 2);
        p.Fill(Box(44, -100, 6, 70) | Box(44, -100, 30, 20), Red).Shade(0.2f);
    }
}
