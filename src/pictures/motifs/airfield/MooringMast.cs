/*
 * Draws the mast from the ground up, laying the cross-bracing over the legs and then adding the
 * head, cone, lamp and mooring line.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The tall lattice mast that airships are moored to, a lamp and a cone at its top, about 500 tall.</summary>
internal sealed class MooringMast : Motif
{
    public override void Draw(Pen p)
    {
        var steel = p.Dice.Pick(Red.Darker(0.1f), Slate, Brick, Teal.Darker(0.1f));
        p.Shadow(140);
        p.Fill(Box(-110, -30, 220, 30, 4), Cream.Darker(0.12f)).Shade(0.2f);
        var legs = Svg("M-90-30L-26-480H26L90-30H70L16-460H-16L-70-30Z");
        // Whole-number division groups the 30 strokes into ten bays 45 high, each with two
        // diagonals and a top bar. Each bay is 6.2 narrower per side to follow the legs: i = 27 to
        // 29 run from y -435 to -480 while the half-width falls from 24.2 to 18.
        var cross = Many(30, i =>
        {
            var (y0, y1) = (-30 - i / 3 * 45, -75 - i / 3 * 45);
            var (w0, w1) = (80 - i / 3 * 6.2f, 80 - (i / 3 + 1) * 6.2f);
            return (i % 3) switch { 0 => Line(-w0, y0, w1, y1), 1 => Line(w0, y0, -w1, y1), _ => Line(-w1, y1, w1, y1) };
        });
        p.Fill(legs, steel).Round();
        p.Stroke(cross, steel.Darker(0.1f), 6);
        p.Fill(Box(-40, -500, 80, 26, 6), steel.Darker(0.1f)).Shade(0.2f);
        p.Fill(Poly(-24, -500, 24, -500, 8, -540, -8, -540), Steel).Round();
        p.Fill(Circle(0, -548, 10), Lamplight);
        p.Halo(0, -548, 40);
        p.Stroke(Curve(30, -494, 110, -440, 180, -420), Bark, 3);
    }
}
