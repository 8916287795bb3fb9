/*
 * Draws legs, boarded walls with a door, roof edge and ramp. The ramp's top spans x -20 to 20, the
 * door's width, so move both together.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class HenCoop : Motif
{
    public override void Draw(Pen p)
    {
        var (boards, roof, _) = p.Paints();
        p.Shadow(84);
        p.Stroke("M-50-50V-3M50-50V-3", Bark, 10);
        p.Fill(Poly(-62, -42, -62, -122, 0, -166, 62, -122, 62, -42), boards).Lines(Rustic.Courses(-62, -150, 124, 96, 7), boards.Darker(), 2).With(Arch(-20, -104, 40, 62), Ink).With(Circle(0, -130, 9), Cream).Shade(0.12f);
        p.Stroke("M-76-114L0-168L76-114", roof.Darker(0.15f), 13);
        p.Fill(Poly(-20, -44, 20, -44, 44, 4, -4, 4), Straw).Lines(Rustic.Courses(-20, -34, 70, 28, 3), Wood, 4);
    }
}
