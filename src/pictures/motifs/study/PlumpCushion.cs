/*
 * Draws the corner knobs first, so that the cushion covers their inner sides.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PlumpCushion : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        // Gives (-72, -6), (72, -6), (-72, -130) and (72, -130).
        p.Fill(Many(4, i => Circle(i % 2 * 144 - 72, i / 2 * -124 - 6, 8)), Gold);
        p.Fill("M-70-130Q0-116 70-130Q58-68 70-6Q0 8-70-6Q-58-68-70-130Z", p.Dice.Pick(Brights)).Glazed(p.Dice, -62).Model();
    }
}
