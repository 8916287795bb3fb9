/*
 * Draws the walker and hands the parasol to Artiste.Draw as a callback, so that method sets its
 * layer; the suit and the parasol's panels share one colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tightrope walker with a parasol, one foot stepping out along the wire at y = 0.</summary>
internal sealed class WireWalker : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (shade, frill) = (p.Dice.Pick(Pink, Lemon, Mint, Azure), p.Dice.Pick(Coral, Violet, Teal));
        new Artiste(CircusCostume.Spangles, new(0, -84), 3, [-40, -124, -70, -140], [34, -106, 56, -128], [-6, -44, -2, -14], [24, -48, 44, -24]) { Suit = frill }.Draw(p, () =>
        {
            // The handle starts at (56, -128), the last point given for the raised arm, so change
            // both together.
            p.Stroke(Line(56, -128, 64, -230), Ink, 3);
            p.Fill("M-6-230Q64-300 134-230Q118-240 99-230Q82-242 64-230Q46-242 29-230Q11-240-6-230Z", shade).With(Many(3, i => Poly(64, -266, 4 + i * 50, -228, 30 + i * 50, -228)), frill.Alpha(0.5f)).Shade(0.15f);
            p.Fill(Circle(64, -268, 4), Gold);
        });
    }
}
