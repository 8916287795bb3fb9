/*
 * Draws the bird from back to front, legs and tail before body, then neck, beak and head.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class RedCrownedCrane : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Stroke(p.Dice.Pick<string>("M-8-80L-10-1h16M2-80L26-54L-4-42", "M-8-80L-16-40L-14-1h16M2-80L12-42L12-1h16"), Ink, 4);
        // The squared term curves the tail: tips fall at x -74, -72, -66, -56 and -42. The body
        // covers their shared root.
        p.Fill(Many(5, i => Leaf(-16, -112, -74 + i * i * 2, -92 + i * 8, 24, 4)), Ink);
        p.Fill("M-46-98C-30-134 16-132 34-108C36-78-14-66-46-98Z", White).Lines("M14-108Q0-86-30-96M4-112Q-8-100-28-104", Steel, 1.8f).Shade(0.2f, 0.4f);
        p.Fill(Svg("M22-110C58-124 14-164 34-192").Limb(22, 12, 10, 11), Ink).With(Circle(18, -106, 23), White);
        p.Fill(Poly(44, -199, 78, -188, 44, -189), Gold);
        p.Fill(Oval(37, -195, 12, 10), White).With(Oval(39, -205, 11, 6), Red).With(Oval(44, -187, 12, 6), Ink);
        p.Eye(39, -196, 2.2f);
    }
}
