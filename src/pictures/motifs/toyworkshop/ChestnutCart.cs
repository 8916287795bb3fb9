/*
 * Draws the barrow from back to front: handle, chimney, pan of coals, body and wheels. The body
 * overlaps the foot of the pan, and the wheels come last to stand in front of the body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A roasting-chestnut barrow with a glowing brazier, a chimney and paper cones.</summary>
internal sealed class ChestnutCart : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, WorkshopTouches.Holly, Navy);
        p.Shadow(130);
        p.Stroke("M90-80L150-30", Wood.Darker(0.2f), 8);
        p.Fill(Box(-22, -190, 20, 70), Ink.Lighter(0.2f)).Round();
        // Smoke rises from the chimney's middle, -22 + 10 = -12, and 4 above its mouth, so the two
        // must move together.
        p.ChimneySmoke(-12, -194);
        p.Fill("M-90-120H70L60-80H-80Z", Ink.Lighter(0.15f)).With(Many(6, i => Circle(-64 + i * 24, -112, 10)), Bark).With(Many(6, i => Circle(-64 + i * 24, -114, 4)), Orange.Exact).Shade(0.2f);
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(-10, -100, 90, Orange, 0.4f);
        }

        p.Fill(Box(-110, -84, 220, 60, 6), paint).With(Box(-110, -84, 220, 10), Gold).With(Box(-60, -70, 120, 32, 4), Cream).Shade(0.2f);
        // Each point is 24 wide on a step of 28, which leaves gaps of 4.
        p.Fill(Many(3, i => Poly(-40 + i * 28, -70, -28 + i * 28, -40, -16 + i * 28, -70)), Red.Lighter(0.3f));
        p.Fill(Many(3, i => Poly(80 + i * 0, -124 + i * 0, 96, -84, 112, -124)), Cream).Lines("M86-118H106", Red, 3);
        p.ToyWheel(-60, 30, Gold);
        p.ToyWheel(60, 30, Gold);
    }
}
