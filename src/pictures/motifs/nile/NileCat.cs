/*
 * Paints the tail first, behind the body, then the head over the neck, and the collar last across
 * the join.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A slender spotted cat sitting up tall and proud, a gold ring in its ear.</summary>
internal sealed class NileCat : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Straw.Mix(Wood, 0.4f), Slate.Lighter(0.1f), Ink.Lighter(0.15f), Orange.Mix(Straw, 0.3f));
        p.Shadow(60);
        p.Stroke(Curve(-40, -10, -80, -20, -70, -80), coat.Darker(0.1f), 10);
        // Spots fill rows of three: i = 7 gives column 1 and row 2, so x = -6 and y = -90.
        p.Fill(Svg("M-40 0Q-50-80-10-130H30Q50-80 40 0Z"), coat).With(Many(8, i => Circle(-26 + i % 3 * 20, -30 - i / 3 * 30, 5)), coat.Darker(0.3f)).Model();
        p.Fill(Circle(10, -150, 30) | Poly(-14, -168, -16, -210, 8, -178) | Poly(22, -178, 36, -210, 38, -168), coat).Shade(0.2f);
        // Taking the small circle out of the larger one leaves an open ring.
        p.Fill(Circle(36, -176, 6) - Circle(36, -176, 3), Gold);
        p.Eye(0, -154, 4);
        p.Eye(24, -154, 4);
        p.Fill(Box(-10, -128, 40, 8, 3), NileKit.Turquoise);
    }
}
