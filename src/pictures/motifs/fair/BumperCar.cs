/*
 * Draws the driver before the car, so the bodywork hides the lower part of the torso.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class BumperCar : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, shirt, flag) = p.Paints();
        p.Shadow(98);
        p.Stroke("M-70-70V-140", Ink, 3);
        p.Streamer(-70, -120, flag, 1.5f);
        p.Stroke("M36-56L22-84M14-78L30-92", Ink, 5);
        p.Fill(Box(-40, -94, 42, 50, 14), shirt);
        p.Stroke("M-14-80L18-80", shirt.Darker(0.15f), 11);
        // The head call takes no position, so this transform gives its place and size, and must
        // end before the car is drawn.
        using (p.At(-18, -114, 0, 1.2f))
        {
            Stroller.Head(p, Stroller.Skin(p.Dice), p.Dice.Chance(), flag);
        }

        p.Fill("M-84-18C-92-92-52-96-46-66Q-40-44 4-48Q20-70 44-66Q84-58 88-18Z", paint).With(Star(40, -40, 14, 6), Cream).With(Circle(82, -36, 8), Lamplight).Model();
        p.Fill(Box(-94, -22, 190, 22, 11), Ink).Shine(0.2f);
    }
}
