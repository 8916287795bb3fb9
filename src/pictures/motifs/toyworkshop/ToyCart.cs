/*
 * Builds the cart from back to front: shaft, toys, body, then wheels. The rocking horse is another
 * motif, drawn through the same pen in a half-size frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A handcart of new toys: a rocking horse, a drum and parcels, with its shafts down.</summary>
internal sealed class ToyCart : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(WorkshopTouches.Holly, Red, Teal);
        p.Shadow(150);
        p.Stroke("M120-70L200-20", Wood.Darker(0.2f), 9);
        using (p.At(-60, -120, scale: 0.5f))
        {
            new RockingHorse().Draw(p);
        }

        p.Fill(Box(10, -180, 70, 60, 6), Red).With(Box(10, -180, 70, 12), Cream).Lines("M10-168L80-132M80-168L10-132", Gold, 3).Round();
        p.Fill(Box(84, -160, 40, 40, 3), Azure).With(Box(100, -160, 8, 40), Gold).Shade(0.2f);
        p.Part();
        // The body's top at -126 lies above the parcels' bottoms at -120, so painting it after
        // them makes them sit inside.
        p.Fill(Box(-140, -126, 280, 66, 6), paint).With(Many(6, i => Box(-130 + i * 46, -116, 38, 46, 4)), paint.Lighter(0.15f)).With(Box(-140, -126, 280, 10), Gold).Shade(0.2f);
        foreach (var x in new[] { -80f, 80 })
        {
            using (p.At(x, -50))
            {
                // Radius 44 plus half the stroke of 12 makes 50, which brings the rim down to the
                // ground from a hub at -50.
                p.Stroke(Circle(0, 0, 44), Wood.Darker(0.3f), 12);
                // Four full diameters at 0, 45, 90 and 135 degrees give eight spokes.
                p.Stroke(Many(4, i => Line(0, -44, 0, 44).Turned(i * 45)), Wood.Darker(0.15f), 6);
                p.Fill(Circle(0, 0, 10), Gold).Shine(0.3f);
            }
        }
    }
}
