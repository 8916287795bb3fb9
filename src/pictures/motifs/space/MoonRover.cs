/*
 * Layers the rover from back to front: dish and mast, then the bubble with its driver, then the
 * body, which hides the bubble's lower part, and the wheels last.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class MoonRover : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Orange, Coral, Gold, Teal);
        p.Shadow(110);
        p.Stroke("M-52-80V-116", Steel, 4);
        p.Dish(-52, -114, 0.85f, White);
        p.Part();
        p.Fill(Circle(34, -88, 42), Down(Azure.Lighter(0.3f), Blue)).With(Circle(32, -98, 18) | Box(12, -84, 40, 30), White).With(Oval(38, -98, 11, 10), Ink).Shine(0.06f, 0.7f);
        p.Fill(Poly(-92, -92, -14, -92, 0, -78, 84, -78, 102, -56, 92, -36, -88, -36).Rounded(8), paint).With(Box(-100, -58, 210, 8), White)
            .With(Many(4, i => Box(i * 13 - 78, -83, 7, 18, 3)), paint.Darker(0.45f)).With(Circle(90, -64, 8), Lamplight).Model();
        p.Halo(94, -64, 34);
        // Gives wheels at x = -64, 0 and 64; the next step, 128, is past the limit.
        for (var x = -64; x < 70; x += 64)
        {
            p.Fill(Star(x, -25, 28, 24, 14), Ink).With(Circle(x, -25, 15), Steel).With(Circle(x, -25, 7), paint).Shine();
        }
    }
}
