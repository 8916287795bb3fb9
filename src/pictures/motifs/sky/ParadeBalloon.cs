/*
 * Draws the guide ropes, then one of two balloons chosen by the constructor's number. The star is
 * finished in a single block and returns early; the puppy is built from legs, tail, body, collar
 * and a head in its own frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A giant character balloon floating down the parade route on its guide ropes: a floppy-eared puppy or a grinning star.</summary>
internal sealed class ParadeBalloon(int kind = 0) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (d, (coat, collar, _)) = (p.Dice, p.Paints());
        // Both balloons hang on these ropes, which come first so the body covers their upper ends.
        p.Stroke(Many(Curve(-40, 40, -50, 80, -44, 120), Curve(0, 50, 4, 90, -2, 126), Curve(40, 40, 52, 80, 46, 120)), Straw.Darker(0.3f), 2.5f);
        // Only 1 gives the star; other numbers fall through to the puppy.
        if (kind == 1)
        {
            var star = Star(0, -10, 100, 48);
            p.Fill(star.Rounded(14), d.Pick(Gold, Lemon, Orange)).With(Oval(-22, -16, 8, 12) | Oval(22, -16, 8, 12), Ink).With(Circle(-19, -20, 3) | Circle(25, -20, 3), White)
                .Lines("M-26 10Q0 34 26 10", Ink, 6).With(Oval(-40, 4, 10, 6) | Oval(40, 4, 10, 6), Coral.Alpha(0.5f)).Model();
            return;
        }

        // Rolled after the star's return, so the star never uses up this pick.
        var fur = d.Pick(Wood.Lighter(0.1f), Orange, Coral.Lighter(0.1f), Azure);
        p.Fill(Many(Svg("M-70 10Q-96 40-80 66Q-60 60-56 24Z"), Svg("M50 14Q60 50 84 60Q96 34 70 10Z")), fur.Darker(0.15f)).Round();
        p.Fill(Svg("M90-30Q130-60 120-90Q110-60 84-50Z"), fur).Round();
        p.Fill(Oval(0, 0, 92, 56), fur).With(Oval(10, 20, 50, 24), Cream.Mix(fur, 0.3f)).Model();
        p.Fill(Svg("M-92-60Q-66-36-24-50L-20-32Q-64-16-96-42Z"), collar).With(Circle(-50, -30, 10), Gold).Shade();
        // Puts the origin at the middle of the face, so the head can be moved as a whole by
        // changing this one point.
        using (p.At(-60, -82))
        {
            // This ear comes before the face and sits behind it; the other comes after and flops
            // over it.
            p.Fill(Svg("M-30-30Q-70-20-64 40Q-44 46-34 10Z"), fur.Darker(0.3f)).Round();
            p.Fill(Circle(0, 0, 60), fur).With(Oval(-14, 24, 40, 28), Cream.Mix(fur, 0.3f)).With(Oval(-34, 10, 14, 10), Ink).With(Circle(-10, -14, 8) | Circle(24, -14, 8), Ink)
                .With(Circle(-8, -17, 3) | Circle(26, -17, 3), White).Lines("M-30 34Q-14 46 0 36", Ink, 4).Model();
            p.Fill(Svg("M30-40Q74-50 76 10Q56 16 44-10Z"), fur.Darker(0.3f)).Round();
            p.Fill(Svg("M-24 38Q-22 60-12 60Q-2 58-6 40Z"), Pink).Shade();
        }
    }
}
