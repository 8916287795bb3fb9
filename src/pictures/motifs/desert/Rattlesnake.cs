/*
 * Draws a coiled rattlesnake in profile, rattle first and head last, so later parts cover the
 * joins of earlier ones.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Rattlesnake : Motif
{
    public override void Draw(Pen p)
    {
        var (skin, mark) = p.Dice.Pick((Brick, Gold), (Plum, Peach), (Forest, Lemon));
        p.Shadow(76);
        p.Fill(Curve(-54, -20, -76, -40, -78, -76).Studded(7, i => Oval(0, 0, 10 - i * 0.7f, 6)), Gold).Shade();
        // Runs bottom to top: the first two coils lie at about -16 and -38, and the third climbs
        // to -120, where the head starts.
        foreach (var coil in new Shape[] { "M-52-16Q0-8 52-16", "M-36-38Q0-32 38-38", "M-14-58C50-52 0-84 4-104Q8-124 30-120" })
        {
            p.Fill(coil.Thick(25), skin).With(coil.Studded(6, _ => Star(0, 0, 9, 6.4f, 2)), mark).Shade(0.2f);
        }

        p.Stroke("M62-114h14l6-5M76-114l6 5", Red, 2.2f);
        p.Fill(Line(32, -121, 54, -117).Limb(32, 21), skin).Shade();
        p.Fill(Circle(40, -125, 7.5f), Cream);
        p.Eye(41, -125, 4.6f);
    }
}
