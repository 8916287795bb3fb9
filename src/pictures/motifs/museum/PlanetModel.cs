/*
 * Paints the wire, then the planet that the derived class's kind selects, centred on the origin.
 * The banded and the red planets are single discs with markings. The ringed one needs three steps
 * in order: far half of the ring, globe, near half.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painted planet hung on a wire: ringed, banded with storms, or small and red with ice caps. Origin at its middle.</summary>
internal abstract class PlanetModel(int kind) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke(Line(0, -100, 0, -400), Steel.Alpha(0.5f), 3);
        switch (kind % 3)
        {
            case 1:
                var band = d.Pick(Orange, Peach.Darker(0.1f), Gold.Darker(0.05f));
                p.Fill(Circle(0, 0, 100), band).With(Box(-100, -60, 200, 22) | Box(-100, -10, 200, 16) | Box(-100, 40, 200, 26), Brick.Lighter(0.2f)).With(Oval(40, 30, 24, 14), Red).Model();
                break;
            case 2:
                // Odd spots are larger and lower: radius 12 at y 14, against 8 at y -10.
                p.Fill(Circle(0, 0, 70), Brick).With(Oval(0, -64, 34, 12) | Oval(0, 66, 30, 10), White).With(Many(4, i => Circle(-30 + i * 20, -10 + i % 2 * 24, 8 + i % 2 * 4)), Brick.Darker(0.25f)).Model();
                break;
            default:
                var gold = d.Pick(Gold, Straw, Lemon.Darker(0.1f));
                var ring = (Oval(0, 0, 190, 46) - Oval(0, 0, 130, 26)).Turned(-14);
                // The box covers the ring's upper half, y -80 to 0 before turning, so this keeps
                // the part that passes behind the globe.
                p.Fill(ring & Box(-200, -80, 400, 80).Turned(-14), Steel.Lighter(0.1f)).Shade(0.2f);
                p.Fill(Circle(0, 0, 90), gold).With(Box(-90, -30, 180, 16) | Box(-90, 20, 180, 10), gold.Darker(0.15f)).Model();
                // Subtracting the same box leaves the lower half, painted in front. Box and ring
                // must keep the same turn of -14, or the halves won't meet the globe properly.
                p.Fill(ring - Box(-200, -80, 400, 80).Turned(-14), Steel.Lighter(0.2f)).Lines(Oval(0, 0, 160, 36).Turned(-14) - Box(-200, -80, 400, 80).Turned(-14), Steel.Darker(0.2f), 3).Shade(0.2f);
                break;
        }
    }
}
