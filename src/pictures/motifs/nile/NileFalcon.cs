/*
 * Paints a falcon with its wings spread either side of x 0, the wings first so that the belly,
 * tail and head cover their roots.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A falcon soaring on broad wings, the dark moustache stripe on its cheek.</summary>
internal sealed class NileFalcon : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (back, belly) = (p.Dice.Pick(Slate, Bark, Navy.Mix(Slate, 0.5f)), Cream.Mix(Straw, 0.3f));
        // The right wing and its feather marks repeat the left with x negated, so edit both halves
        // together. The marks step inward by 14 and down by 8 from x 190.
        p.Fill(Svg("M-20-10Q-80-80-200-100Q-150-60-120-50Q-90-20-20 10Z") | Svg("M20-10Q80-80 200-100Q150-60 120-50Q90-20 20 10Z"), back).Lines(Many(Many(6, i => Line(-190 + i * 14, -96 + i * 8, -170 + i * 14, -80 + i * 8)), Many(6, i => Line(190 - i * 14, -96 + i * 8, 170 - i * 14, -80 + i * 8))), back.Darker(0.3f), 3).Shade(0.2f);
        // The remainder alternates the spots between x -10 and 10 as they descend.
        p.Fill(Oval(0, 0, 26, 56), belly).With(Many(8, i => Oval(-10 + i % 2 * 20, -20 + i * 8, 4, 3)), Bark.Alpha(0.6f)).Shade(0.2f);
        p.Fill(Poly(-20, 50, 0, 90, 20, 50), back);
        p.Fill(Circle(0, -50, 20), back).With(Poly(4, -50, 14, -30, 20, -50), Ink).Shade(0.2f);
        p.Fill(Poly(-6, -34, 0, -22, 6, -34), Gold);
    }
}
