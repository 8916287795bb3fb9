/*
 * Layers a side view: tail, far wing and bill lie under the body, while the near wing and eye lie
 * over it, so the body hides the roots of the first three.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tiny hovering bird with a long bill.</summary>
internal sealed class Sunbird : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (coat, throat) = p.Dice.Pick((Teal, Red), (Violet, Gold), (Orange, Plum), (Azure, Pink));
        p.Fill(Many(3, i => Leaf(-16, 26, -70 + i * 20, 62 + i * 10, 16)), throat.Darker(0.15f));
        p.Fill(Leaf(4, -6, -14, -84, 30), coat.Darker(0.2f));
        p.Fill(Leaf(40, -28, 100, -22, 7), Ink);
        p.Fill(Curve(-20, 30, 10, 4, 28, -26).Limb(12, 44, 34, 34), coat).With(Oval(22, 20, 20, 18), Cream).With(Oval(38, -10, 15, 12), throat).Model();
        // Four feathers share the root (4, 0), and their tips run from (-46, -72) to (-70, -18).
        p.Fill(Many(4, i => Leaf(4, 0, -46 - i * 8, -72 + i * 18, 20)), coat.Lighter(0.35f)).Shade(0.08f);
        p.Eye(32, -30, 4);
    }
}
