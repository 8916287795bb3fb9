/*
 * Draws the lit case, the cart body over its lower edge, one wheel with a prop leg on the other
 * side, and a separate part for the canopy.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PopcornCart : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Teal, Coral, Blue);
        p.Shadow(74);
        p.Stroke("M44-36V-2M-50-76L-80-88", Ink, 5);
        // The heap is centred at -88, where the cart body begins, so the body drawn next hides its
        // lower half.
        p.Fill(Box(-48, -156, 96, 70), Down(Lamplight, Orange.Exact)).With(Puff(0, -88, 52, 34, 16, p.Dice), Cream.Exact)
            .With(Many(14, _ => Circle(p.Dice.Near(0, 42), p.Dice.Near(-104, 14), 3)), Gold).Lines("M-46-156V-80M46-156V-80", paint.Darker(), 6);
        p.Fill(Box(-54, -88, 108, 58, 5), paint).Lines(Box(-46, -80, 92, 42, 4), Gold, 2).With(Star(22, -59, 14, 6), Cream).Shade(0.14f);
        p.SpokedWheel(-22, -30, 30, Gold);
        p.Part();
        p.Fill(Circle(0, -192, 6), Gold);
        p.Valance(-188, 30, 14, 64, paint);
    }
}
