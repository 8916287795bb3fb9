/*
 * Draws a bobbing buoy from striped body to lit gumdrop, and finishes with the waterline so that
 * it comes over the foot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A harbour buoy of striped rock candy, topped by a lit gumdrop.</summary>
internal sealed class GumdropBuoy : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var stripe = p.Dice.Pick(Confection.Cherry, Teal, Orange);
        var body = Poly(-60, 0, -36, -130, 36, -130, 60, 0).Rounded(8);
        p.Fill(body, White).With(Box(-70, -100, 140, 32) | Box(-70, -40, 140, 32), stripe).Round();
        p.Fill(Box(-70, -12, 140, 22, 10), stripe.Darker(0.2f)).Round();
        // Its foot is 2 below the body's top at -130, which leaves no gap.
        p.Drop(0, -128, 30, Gold);
        p.Halo(0, -150, 50);
        p.Waterline(70);
    }
}
