/*
 * Paints a glowing insect from back to front: lit tail, joined pair of wings, limbs, body and eye,
 * then a halo centred on the tail at (-42, 26).
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Glowfly : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        p.Fill(Circle(-42, 26, 42), Outward(Cream.Exact, Lemon.Exact, p.Dice.Pick(Lime, Gold).Exact));
        p.Fill(Leaf(16, -14, -74, -70, 42) | Leaf(16, -14, -14, -96, 34), Mint).Shine();
        p.Stroke("M52-36q0-28 18-34M8 20l4 26M26 12l10 24", Plum, 5);
        p.Fill(Oval(8, 2, 32, 25) | Circle(48, -16, 25), Plum.Lighter(0.15f)).With(Circle(56, -20, 11), White).Model();
        p.Eye(58, -20, 6);
        p.Halo(-42, 26, 130);
    }
}
