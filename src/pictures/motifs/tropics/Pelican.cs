/*
 * Paints the bird from the legs up, with the wing over the body and the bill over the head.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Pelican : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(54);
        p.Stroke("M-12-36V-2H4M10-36V-2H28", Orange, 6);
        // Body and neck are joined into one shape, so they take their shading together.
        p.Fill(Oval(-8, -60, 50, 32) | new Backbone(20, -64, 26, -96, 10, -126, 18, -150).Flesh(38, 22, 22, 32), White).Shade(0.1f, 0.16f);
        p.Fill("M14-74C-10-98-50-80-76-44C-40-36 10-40 14-74Z", Slate).Shine();
        p.Fill("M28-146L100-132C80-96 36-100 26-132Z", Gold).Shade();
        p.Fill("M28-158L104-136L102-128L28-143Z", Coral);
        p.Eye(19, -153, 3.6f);
    }
}
