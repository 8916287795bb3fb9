/*
 * Draws a bearded wizard with a staff, painting the staff before the robe and hand so that the
 * hand at (52, -100) closes over it, and the hat after the beard.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Wizard : Motif
{
    public override void Draw(Pen p)
    {
        var robe = p.Dice.Pick(Navy, Plum, Blue);
        p.Shadow(54);
        p.Stroke("M50 0L54-160", Bark, 5);
        p.Fill(Circle(54, -168, 12), Outward(White.Exact, Azure.Exact));
        p.Fill("M-18-122H18L48-108L46-78L28-86L40 0H-46Q-38-70-18-122Z", robe).With(Many(5, i => Star(i * 14 - 30, -16 - i % 2 * 24, 6, 2.6f)), Gold).Shade(0.12f);
        p.Fill(Circle(52, -100, 7) | Circle(0, -130, 18), Peach).With(Circle(-4, -132, 2.2f) | Circle(9, -132, 2.2f), Ink);
        p.Fill("M-19-132Q-10-120 3-125Q14-120 19-132C26-100 12-86 6-64C-10-80-26-104-19-132Z", White).Shade(0.14f);
        p.Fill(Svg("M-20-144Q-12-190-2-202Q-14-208-30-198Q-12-226 10-206Q16-170 22-144Z") | Oval(0, -144, 36, 7), robe).With(Box(-22, -157, 44, 7), Gold).With(Star(3, -176, 7, 3), Gold).Shade(0.1f);
        // The halo shares its centre with the orb at (54, -168), so the two must be moved
        // together.
        p.Halo(54, -168, 46);
    }
}
