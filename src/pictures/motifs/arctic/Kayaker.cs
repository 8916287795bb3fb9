/*
 * Reuses Musher as the paddler, scaled and cut off near the waist, with the hull, paddle and water
 * painted over him once both scopes have closed.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Kayaker : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        // Opened before the scaling, so its lower edge is y -10 in the boat's own coordinates.
        using (p.Clip(Box(-100, -200, 200, 190)))
        using (p.At(-4, 18, scale: 0.6f))
        {
            new Musher().Draw(p);
        }

        p.Fill("M-112-26Q0-8 116-28Q90 0 60 0H-60Q-92-2-112-26Z", p.Dice.Pick(Gold, Orange, Red)).Shine(0.12f);
        p.Stroke("M-50-42L60-20", Bark, 3.5f);
        p.Fill(Leaf(-46, -41, -84, -49, 15) | Leaf(56, -21, 94, -13, 15), Wood);
        p.Waterline(90);
    }
}
