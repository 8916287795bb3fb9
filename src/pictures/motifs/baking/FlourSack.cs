/*
 * Paints flour and scoop handle first, so the sack hides their lower ends, and finishes with a
 * rolled rim over the sack's mouth.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class FlourSack : Motif
{
    public override void Draw(Pen p)
    {
        var print = p.Dice.Pick(Blue, Red, Teal);
        p.Shadow(74);
        p.Fill("M-48-132Q0-186 48-132Z", White).Shade();
        p.Stroke("M18-146L56-186", Wood, 9);
        p.Fill("M-52-128C-72-80-70-30-66-8L-72 1H72L66-8C70-30 72-80 52-128Z", Straw.Darker(0.08f)).With(Circle(0, -58, 36), print).Lines("M0-30V-76", Lemon, 2.5f)
            .With(Many(6, i => Leaf(0, -40 - i / 2 * 13, (i % 2 * 2 - 1) * 15, -58 - i / 2 * 13, 9)), Lemon).Model();
        p.Fill(Box(-60, -138, 120, 22, 11), Straw.Lighter(0.1f)).Model();
    }
}
