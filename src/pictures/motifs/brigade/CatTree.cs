/*
 * Builds the tree from back to front, limbs first and foliage over them, then calls Part and draws
 * the cat in its own local space. The leaves and the cat's fur draw on the same dice, and the
 * whole motif asks for the Sway movement.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great leafy tree with a little cat perched high on a bough, waiting to be fetched down.</summary>
internal sealed class CatTree : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = p.Foliage();
        p.Shadow(160);
        p.Fill(Curve(0, 0, -10, -160, 10, -300).Limb(70, 50, 34), Bark).Round();
        p.Fill(Curve(0, -220, 80, -300, 170, -330).Limb(30, 16), Bark).Round();
        p.Fill(Curve(0, -250, -90, -320, -150, -360).Limb(26, 14), Bark).Round();
        p.Fill(Puff(0, -430, 220, 170, 9, d), leaf).With(Many(6, _ => Circle(d.Between(-180, 180), d.Between(-540, -330), d.Between(30, 50))), leaf.Lighter(0.18f)).Model();
        p.Fill(Puff(160, -340, 60, 40, 6, d) | Puff(-160, -370, 60, 40, 6, d), leaf.Darker(0.08f)).Shade();
        p.Part();
        // The origin sits near the tip of the right bough, which ends at (170, -330). The body
        // oval's lowest point is local y 0, so the cat sits on that level while its tail hangs 40
        // below.
        using (p.At(130, -330))
        {
            var fur = d.Pick(Orange, Ink.Lighter(0.25f));
            p.Fill(Oval(0, -22, 26, 22), fur).Model();
            p.Stroke(Curve(-20, -10, -40, 10, -44, 40), fur, 8);
            p.Fill(Circle(22, -44, 18) | Poly(8, -52, 10, -72, 22, -60) | Poly(36, -52, 34, -72, 24, -60), fur).Model();
            p.Eye(18, -46, 2.6f);
            p.Eye(30, -46, 2.6f);
        }
    }
}
