/*
 * Paints the body with its poster and trim, then lays the glass and wheels over it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class DoubleDecker : Motif
{
    public override void Draw(Pen p)
    {
        // Red is listed twice to make it likelier.
        var (paint, poster) = (p.Dice.Pick(Red, Red, Coral, Green), p.Dice.Pick(Gold, Teal, Navy));
        p.Shadow(112);
        p.Fill(Box(-104, -128, 208, 116, 15), paint).With(Box(-110, -74, 220, 4), Cream).With(Box(-64, -92, 118, 14, 3), poster)
            .With(Many(7, i => Star(-54 + i * 16.5f, -85, 5, 2.2f)), Cream).With(Oval(104, -28, 7, 6), Lamplight).Cast(Circle(-60, -16, 22) | Circle(62, -16, 22), 0.5f).Shade(0.08f).Shine(0.04f);
        // The lower row starts one step of 32.5 in, which lines it up with the upper windows and
        // leaves room for the door.
        p.Glazing(Many(6, i => Box(-95 + i * 32.5f, -118, 28, 22, 5)) | Many(5, i => Box(-62.5f + i * 32.5f, -65, 28, 22, 5)) | Box(-95, -65, 24, 46, 4));
        p.RoadWheel(-54, 18);
        p.RoadWheel(62, 18);
        p.Halo(106, -28, 26);
    }
}
