/*
 * Draws the legs first, so that the white body covers their tops, then lays the dark wing over it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Stork : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(42);
        // Either one leg is folded with its foot at -48, or both reach the ground.
        p.Stroke(p.Dice.Chance() ? "M-2-84V-2H14M8-84L34-58L4-48" : "M-4-84L-12-2H4M8-84L18-44L16-2H32", Coral, 4.5f);
        p.Fill("M42-196L98-176L40-183Z", Coral);
        p.Fill("M-66-82C-44-128-8-138 14-134C24-146 8-170 16-192C24-210 48-202 46-186C30-176 46-150 42-122C36-86-10-72-66-82Z", White).Shade(0.16f);
        p.Fill("M14-122C-14-136-48-116-76-72C-30-72 14-86 14-122Z", Ink).With(Oval(6, -124, 34, 26), Azure.Lighter(0.7f));
        p.Eye(34, -192, 3);
    }
}
