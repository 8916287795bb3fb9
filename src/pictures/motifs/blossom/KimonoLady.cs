/*
 * Layers a robed figure from back to front, so each later shape covers the edges of earlier ones:
 * parasol, bow, robe, near sleeve, hair, then face.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class KimonoLady : Motif
{
    public override void Draw(Pen p)
    {
        var (silk, sash, shade) = p.Paints();
        p.Shadow(40);
        using (p.At(-16, -158, -18))
        {
            // Sixteen ribs at 22.5 degrees close the full circle, matching the star's 16.
            p.Fill(Star(0, 0, 54, 51, 16), shade).With(Circle(0, 0, 38) - Circle(0, 0, 27), Cream).Lines(Many(16, i => Line(0, 0, 0, -54).Turned(i * 22.5f)), shade.Darker(0.25f), 1).Shade(0.08f);
        }

        p.Fill(Box(-34, -100, 22, 30, 7), sash.Darker(0.15f));
        // The five florets alternate between x -12 and 8 while climbing 12 a step, from y -10 to
        // -58.
        p.Fill("M-14-130H14C26-110 18-50 24 0H-30C-16-40-26-108-14-130Z", silk).With(Many(5, i => Petals.Floret(i % 2 * 20 - 12, -10 - i * 12, 7)), Cream).With(Box(-30, -98, 60, 20), sash).Lines("M-9-130L4-108L11-130", Cream, 3.4f).Shade(0.16f);
        p.Stroke("M-10-146L26-96", Bark, 2);
        p.Fill(Circle(23, -101, 5), Peach);
        p.Fill("M-14-122Q-4-106 20-106V-66Q-2-54-12-76Z", silk.Lighter(0.15f)).With(Petals.Floret(6, -76, 8), Cream).Shade(0.12f);
        // Hair goes down before the face, which would otherwise be hidden.
        p.Fill(Circle(-2, -149, 20) | Circle(-10, -171, 11), Ink);
        p.Fill(Oval(4, -143, 14, 15), Peach.Lighter(0.3f)).With("M-12-144Q4-148 8-155Q12-149 20-148V-162H-12Z", Ink).Lines("M-2-143q3 3 5 0M9-143q3 3 5 0", Ink, 1.2f).With(Oval(7, -135, 2.6f, 1.6f), Red);
        p.Fill(Petals.Floret(-16, -158, 7), Pink);
    }
}
