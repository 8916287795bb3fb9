/*
 * Draws a satellite round the origin under one random tilt, laying the boom and legs first so that
 * the body painted later covers their inner ends.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Satellite : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        using var tilt = p.At(0, 0, p.Dice.Near(0, 45));
        p.Stroke("M-40 0H40M0-20V-40M-10 30L-16 56M10 30L16 56", Steel, 4);
        p.Both(() => p.SolarPanel(34, -22, 66, 44));
        p.Fill(Box(-23, -30, 46, 62, 8), p.Dice.Pick(Gold, Coral)).With(Box(-24, 12, 48, 8), White).With(Circle(0, -8, 10), Navy).Round();
        p.Dish(0, -38, 0.9f, White);
    }
}
