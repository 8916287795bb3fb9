/*
 * Builds the board, then the rider, with the paddle between body and arms, and ends with the
 * waterline over the finished figure.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Someone standing on a paddleboard, dipping the long paddle.</summary>
internal sealed class LidoPaddleboarder : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (board, top, _) = p.Paints();
        var skin = p.Dice.Pick<Colour>(0xF9C9A4, 0xF2B48C, 0xC98A5E, 0x96603F);
        p.Fill(Svg("M-140-6Q-140-20-110-20H120Q150-18 150-6Q150 4 120 4H-110Q-140 4-140-6Z"), board).With(Box(-100, -16, 200, 5), White).Shade(0.2f);
        p.Fill(Line(-10, -90, -20, -50, -26, -18).Limb(15, 13, 12) | Line(10, -90, 18, -50, 24, -18).Limb(15, 13, 12), skin);
        p.Fill(Box(-22, -110, 44, 30, 8), Navy);
        p.Fill("M-22-100C-26-150-12-170 2-170C18-170 28-150 22-100Z", top).Shade(0.16f);
        p.Fill(Circle(4, -190, 18), skin).With(Svg("M-14-194Q-10-214 8-212Q24-210 22-196Q10-204-14-194Z"), Bark);
        // The shaft must precede the arms so that they cross over it: at y -100 it passes x 10,
        // close to the lower hand at (14, -100).
        p.Stroke("M70-210L-50 10", Ink, 4);
        // The blade begins at the shaft's lower end.
        p.Fill(Leaf(-50, 10, -62, 40, 14), Ink);
        p.Fill(Line(10, -160, 40, -140, 40, -170).Limb(11, 10, 9) | Line(-6, -150, 10, -110, 14, -100).Limb(11, 10, 9), skin);
        p.Eye(10, -192, 2.2f);
        p.Waterline(150);
    }
}
