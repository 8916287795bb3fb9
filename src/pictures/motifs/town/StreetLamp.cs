/*
 * Paints an iron post, then either two lamps on side arms or one lamp above a crossbar with two
 * hanging baskets. Both forms use the local Light, which shares the iron colour picked at the
 * start.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class StreetLamp : Motif
{
    public override void Draw(Pen p)
    {
        var (iron, twin) = (p.Dice.Pick(Ink, Forest.Darker(), Navy, Plum.Darker()), p.Dice.Chance());
        p.Shadow(24);
        p.Fill(Svg("M-13 1V-6L-8-10L-6-44L-3-50V-166H3V-50L6-44L8-10L13-6V1Z") | Box(-7, -50, 14, 4, 2), iron).Round();
        if (twin)
        {
            p.Both(() => p.Stroke("M0-136C14-132 28-140 28-154M0-146q12-10 14 0", iron, 3.4f));
            p.Fill(Leaf(0, -160, 0, -186, 9), Gold);
            // The lamps stand exactly where the arms end, at 28 to either side and -154.
            Light(-28, -154, 0.85f);
            Light(28, -154, 0.85f);
        }
        else
        {
            p.Stroke("M-22-148H22M-19-148v16M19-148v16", iron, 2.4f);
            // Picked outside the callback, so both baskets bloom in one colour.
            var bloom = p.Dice.Pick(Pink, Coral, Lemon);
            p.Both(() => p.Greenery(20, -124, 12, 12, bloom));
            Light(0, -164, 1.1f);
        }

        // The origin is the foot of the glass. The frame ends on return, so a second lamp is not
        // shifted by the first.
        void Light(float x, float y, float scale)
        {
            using var head = p.At(x, y, 0, scale);
            p.Fill(Poly(-7, 0, -13, -28, 13, -28, 7, 0), Down(Lamplight, Gold.Exact)).With(Oval(0, -14, 4, 7), Cream.Exact);
            p.Stroke(Poly(-7, 0, -13, -28, 13, -28, 7, 0), iron, 2.4f);
            p.Fill(Svg("M-17-27Q-6-32-3-41H3Q6-32 17-27Z") | Circle(0, -43, 3), iron);
            p.Halo(0, -14, 46);
        }
    }
}
