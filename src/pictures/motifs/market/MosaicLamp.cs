/*
 * Paints a lamp centred on the origin by rolling one of five glass outlines and dressing it with
 * the same inlay, beads and brass. The outline is kept in one variable because it is both filled
 * and, at the end, traced as the frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A lamp of coloured glass and brass, about its middle.</summary>
internal sealed class MosaicLamp : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (glass, inlay, _) = p.Paints();
        var body = p.Dice.Pick<Shape>(Circle(0, 0, 62), "M0-66C30-30 84 30 0 70C-84 30-30-30 0-66Z", Poly(-24, -58, 24, -58, 48, -24, 32, 60, -32, 60, -48, -24), Star(0, 0, 82, 46, 8), Oval(0, 0, 78, 54));
        p.Stroke(Circle(0, -94, 9), Gold, 4);
        p.Fill(body, Outward(glass.Lighter(0.3f).Exact, glass.Exact)).With(Many(8, i => Leaf(0, -14, 0, -44, 13).Turned(i * 45)), inlay.Lighter(0.2f).Exact)
            .With(Many(16, i => Circle(0, -54, 3.4f).Turned(i * 22.5f)), Lamplight).With(Circle(0, 0, 10), Cream.Exact).Lines(body, Wood, 7);
        // These caps reach in to -50 and 52, so they overlap even the shallowest body, the oval
        // that ends at -54 and 54.
        p.Fill("M-28-50Q-24-72 0-88Q24-72 28-50ZM-24 52H24Q8 70 0 92Q-8 70-24 52Z", Gold.Darker(0.08f)).Round();
        p.Halo(0, 0, 44);
    }
}
