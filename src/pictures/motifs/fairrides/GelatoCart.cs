/*
 * Draws the cart body on two wheels with its poles, then a second part with the sunshade and the
 * giant cone, which is laid over the shade.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A seaside ice-cream cart under a scalloped sunshade, with a giant cone on its roof.</summary>
internal sealed class GelatoCart : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (paint, shade, _)) = (p.Dice, p.Paints());
        p.Shadow(86);
        p.Stroke("M60-60L92-86", Ink, 5);
        // The colour is picked once, so the three discs match.
        p.Fill(Box(-70, -100, 140, 70, 12), Cream).With(Box(-70, -62, 140, 12), paint).With(Many(3, i => Circle(-40 + i * 40, -82, 11)), d.Pick(Pink, Mint, Lemon)).Round();
        p.SpokedWheel(-40, -26, 26, paint);
        p.SpokedWheel(42, -26, 26, paint);
        p.Stroke("M-56-100V-160M56-100V-160", Ink.Lighter(0.3f), 4);
        p.Part();
        p.Valance(-172, 22, 84, 90, shade, 8);
        using (p.At(0, -176, 0, 1))
        {
            // Measured from the frame's origin at -176, the cone's tip at 38 comes down to -138.
            p.Fill(Poly(-16, -10, 16, -10, 0, -2 + 40), Gold).Lines(Line(-10, -2, 6, 24) | Line(10, -2, -6, 24), Wood, 2).Shade();
            p.Fill(Circle(0, -18, 18) | Circle(-12, -8, 10) | Circle(12, -8, 10), d.Pick(Pink, Mint, Cream)).With(Circle(0, -40, 6), Red).Model();
        }
    }
}
