/*
 * Builds a cabin whose rolled half-width and ridge height drive the walls, roof and openings. The
 * chimney is painted before the walls and roof, which hide its foot.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class StiltCabin : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, wide) = (p.Dice.Pick(Red, Gold, Teal, Blue, Orange, Green, Coral), p.Dice.Between(50, 78));
        var ridge = -p.Dice.Between(130, 160);
        p.Stroke(Line(-wide + 8, 0, -wide + 8, -24, 0, 0, 0, -24, wide - 8, 0, wide - 8, -24), Bark, 6);
        p.Fill(Box(wide * 0.4f, ridge, 15, 50), Slate);
        // Thirteen plank lines span -72 to 72 whatever the width, so a narrow cabin relies on
        // Lines staying within the wall.
        p.Fill(Poly(-wide, -20, -wide, -92, 0, ridge, wide, -92, wide, -20), paint).Lines(Many(13, i => Line(i * 12 - 72, -170, i * 12 - 72, 0)), paint.Darker(0.2f), 1.4f).Shade(0.14f);
        p.Stroke(Line(-wide - 8, -86, 0, ridge, wide + 8, -86), paint.Darker(0.5f), 10);
        p.Stroke(Line(-wide - 9, -93, 0, ridge - 7, wide + 9, -93), White, 12);
        // At a half-width of 60 the door is centred on 27 and the window on -27.
        p.Fill(Box(wide * 0.45f - 13, -72, 26, 52), White).With(Box(wide * 0.45f - 9, -68, 18, 48), Navy);
        p.Window(Box(-wide * 0.45f - 13, -72, 26, 28), White);
        p.Window(Circle(0, -104, 9), White);
    }
}
