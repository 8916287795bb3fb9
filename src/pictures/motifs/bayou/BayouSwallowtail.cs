/*
 * Draws one pair of wings at positive x and lets Both supply the other side, then lays body and
 * feelers over the middle. The wing colour is picked outside the callback, so the two sides match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big yellow tiger swallowtail butterfly, black-striped, with blue and orange spots on its tails.</summary>
internal sealed class BayouSwallowtail : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wing = d.Pick(Lemon, Gold, Azure.Lighter(0.1f));
        p.Both(() =>
        {
            p.Fill(Svg("M4-10Q60-90 100-70Q110-30 60 0Z"), wing).With(Many(3, i => Box(20 + i * 24, -90, 8, 90).Turned(30, 40, -40)), Ink).With(Svg("M60-70Q100-80 100-70Q110-30 96-30Z"), Ink).Shade(0.15f);
            p.Fill(Svg("M4 0Q60 0 70 40L60 90L46 60Q10 40 4 0Z"), wing).With(Svg("M40 30Q60 50 60 90L46 60Z"), Ink).With(Circle(50, 50, 5), Blue).With(Circle(40, 40, 4), Orange).Shade(0.15f);
        });
        // The wings start at x = 4 and the body is 6 wide on each side, so it covers their inner
        // edges.
        p.Fill(Oval(0, 0, 6, 40), Ink);
        p.Stroke("M-2-38Q-10-60-20-70M2-38Q10-60 20-70", Ink, 2);
    }
}
