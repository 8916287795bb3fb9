/*
 * Draws a running bird facing right, with legs, tail and crest laid down before the body so that
 * it hides their roots.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Roadrunner : Motif
{
    public override void Draw(Pen p)
    {
        var feather = p.Dice.Pick(Bark, Navy, Slate.Darker());
        p.Shadow(56);
        p.Stroke("M0-46L22-26L32-2h14M-8-46L-18-22L-44-16l-6 10", Ink, 4);
        p.Fill(Many(3, i => Leaf(-20, -62, -104 + i * 6, -92 - i * 14, 17)), feather.Mix(Teal, 0.3f));
        p.Fill(Many(4, i => Leaf(48, -112, 18 + i * 9, -126 - i * 7, 11)), Ink);
        p.Fill(Poly(60, -114, 98, -104, 60, -102), Gold);
        // Flecks step 8 to the right from -16 to 24, their heights alternating between -62 and -71
        // because i % 2 * 9 gives 0 or 9.
        p.Fill(Oval(-2, -62, 36, 21) | Curve(16, -64, 40, -82, 50, -108).Limb(32, 19, 27), feather).With(Leaf(-20, -36, 62, -78, 24, 6), Cream).With(Many(6, i => Leaf(0, 0, -12, 1, 5).Moved(i * 8 - 16, -62 - i % 2 * 9)), Cream).With(Leaf(52, -109, 34, -106, 8), Coral).Shade(0.1f);
        p.Fill(Circle(53, -110, 6), Azure);
        p.Eye(53, -110, 3.6f);
    }
}
