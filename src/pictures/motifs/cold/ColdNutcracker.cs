/*
 * Assembles a soldier from upright boxes, base to busby, with slight overlaps where coat meets
 * legs and hat meets head so that no gap shows.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painted wooden nutcracker soldier in a tall busby, standing to attention.</summary>
internal sealed class ColdNutcracker : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Red, Blue, Forest);
        p.Shadow(40);
        p.Fill(Box(-36, -16, 72, 16, 4), Ink);
        p.Fill(Box(-24, -90, 20, 74) | Box(4, -90, 20, 74), White);
        // Buttons fall at y = -160, -144 and -128; a fourth at -112 would run into the belt, which
        // starts at -110.
        p.Fill(Box(-30, -170, 60, 84, 8), coat).With(Box(-30, -110, 60, 12), Gold).With(Many(3, i => Circle(0, -160 + i * 16, 4)), Gold).Round(0.3f);
        p.Fill(Box(-44, -168, 14, 60, 6) | Box(30, -168, 14, 60, 6), coat.Darker(0.15f));
        p.Fill(Box(-26, -222, 52, 52, 10), 0xF6D2B4).With(Box(-26, -196, 52, 30, 4), White).With(Box(-14, -188, 28, 6, 3), Ink).Round(0.2f);
        // The busby ends at y = -220, 2 below the top of the head, and so must follow it in the
        // order.
        p.Fill(Box(-28, -286, 56, 66, 10), Ink).With(Box(-28, -232, 56, 8), Gold).With(Leaf(0, -286, 10, -316, 8), Red).Round(0.3f);
        p.Eye(-10, -212, 3);
        p.Eye(10, -212, 3);
    }
}
