/*
 * Draws a painted two-handled jar in one of three proportions.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class WaterJar : Motif
{
    public override void Draw(Pen p)
    {
        var (clay, paint) = p.Dice.Pick((Brick, Cream), (Teal, Gold), (Blue, Cream), (Plum, Gold), (Orange, Ink));
        var (wide, tall) = p.Dice.Pick((0.75f, 1.1f), (1.15f, 0.75f), (1f, 1f));
        p.Shadow(52);
        // Handles, body and pattern share the same scaling, or they would come apart; the handles
        // go first so the body covers their ends.
        p.Stroke(Svg("M18-126C58-134 60-104 44-86M-18-126C-58-134-60-104-44-86").Scaled(wide, tall), clay.Darker(0.2f), 7);
        // The path gives just the right half, closed along x 0, and is then mirrored.
        p.Fill(Svg("M0 1H24C66-40 66-92 18-110V-132L28-144H0Z").Mirrored().Scaled(wide, tall), clay)
            .Lines(Svg("M-60-56l12-18l12 18l12-18l12 18l12-18l12 18l12-18l12 18l12-18l12 18M-60-84H60M-60-45H60M-30-130H30").Scaled(wide, tall), paint, 4).Round();
    }
}
