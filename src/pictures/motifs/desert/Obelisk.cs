/*
 * Draws the carved shaft with its gold tip, then the teal foot over the shaft's lower edge.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Obelisk : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(44);
        // The shade falls on the side away from the light.
        p.Fill(Poly(-22, -16, -15, -176, 0, -202, 15, -176, 22, -16), Brick.Mix(Coral, 0.4f)).With(Box(-20, -204, 40, 28), Gold)
            .Lines("M-11-154q7-8 14 0q-7 6-14 0M-4-136v22M-10-128h12M-12-98l4-5l4 5l4-5l4 5M-4-84l7 14h-14ZM-4-56v22l7-6", Gold, 2.2f).Cast(Box(p.LightSide < 0 ? 8 : -28, -204, 20, 190));
        p.Fill(Box(-34, -17, 68, 18, 2), Teal).Round();
    }
}
