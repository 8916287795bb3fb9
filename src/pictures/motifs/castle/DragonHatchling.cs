/*
 * Sets the dragon's body in the lower half of an egg, whose jagged shell is painted over it, and
 * the head above both.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class DragonHatchling : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var look = DragonLook.Of(p);
        p.Shadow(56);
        // Wing takes no scale, so this scope both shrinks and places it.
        using (p.At(-14, -66, scale: 0.5f))
        {
            look.Wing(p, 0, 0, 0);
        }

        p.Fill(Oval(0, -66, 28, 40), look.Hide).With(Oval(16, -62, 16, 34), DragonLook.Belly);
        p.Fill("M-48-68L-32-52L-18-68L0-50L16-68L30-52L48-68C56-24 34 1 0 1C-34 1-56-24-48-68Z", Mint).With(Circle(-24, -32, 8) | Circle(6, -18, 6) | Circle(26, -36, 7), look.Wings).Model();
        look.Head(p, 0, -116, -8, 0.85f);
    }
}
