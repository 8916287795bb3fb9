/*
 * Paints a whole striped melon, then a cut half overlapping it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class MelonPile : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(96);
        p.Fill(Oval(-24, -58, 72, 58), Lime).Lines(Oval(-24, -58, 72, 40), Forest, 9).Lines(Oval(-24, -58, 72, 14), Forest, 9).Model();
        // Rind, flesh and seeds share the centre (42, -62); seeds are turned before they are
        // moved, so they fan about it from -60 to 60 degrees.
        p.Fill("M-20-62A62 62 0 0 0 104-62Z", Forest).With(Circle(42, -62, 55), Cream).With(Circle(42, -62, 49), Coral).With(Many(5, i => Oval(0, 30, 3, 5).Turned(i * 30 - 60).Moved(42, -62)), Ink);
    }
}
