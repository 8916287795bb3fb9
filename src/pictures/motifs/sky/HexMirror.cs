/*
 * Lays out a honeycomb of 19 cells in a centre and two rings, and leaves one outer cell open. Draw
 * collects 18 hexagons as one shape and keeps the odd one apart, to be stroked as an empty
 * outline. The local Cell function turns a ring and index into a centre point.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great space telescope's mirror of gold hexagons, one gap still open, with the little mirror held out in front on three struts.</summary>
internal sealed class HexMirror : Motif
{
    public override Movement Movement => Movement.Twinkle;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var missing = d.Count(0, 5);
        var hexes = new List<Shape>();
        // Only a starting value; the outer ring replaces it when the loop meets the chosen cell.
        var gap = Circle(0, 0, 1);
        for (var ring = 0; ring < 3; ring++)
        {
            // Gives 1, 6 and 12 cells; without the Max the centre would be missed.
            for (var i = 0; i < Math.Max(1, ring * 6); i++)
            {
                var (x, y) = Cell(ring, i);
                // A radius of 30 makes a hexagon 52 wide between flat sides, matching the 52
                // spacing in Cell, so neighbours touch.
                var hex = Poly([.. Enumerable.Range(0, 6).SelectMany(k => Polar(x, y, 30, k * 60 + 30))]);
                // Doubling gives an even index, which in ring 2 is a corner cell: 3 becomes 6, the
                // corner at 180 degrees.
                if (ring == 2 && i == missing * 2)
                {
                    gap = hex;
                    continue;
                }

                hexes.Add(hex);
            }
        }

        p.Stroke(Many(Line(-70, 60, 0, -120), Line(70, 60, 0, -120), Line(0, 80, 0, -120)), Slate, 5);
        p.Fill(Many([.. hexes]), Down(Lemon, Gold, Orange.Mix(Gold, 0.5f))).Lines(Many([.. hexes]), Bark.Darker(0.2f), 2.5f).Shine(0.2f, 0.5f);
        p.Stroke(gap, Steel.Lighter(0.3f).Alpha(0.8f), 3);
        p.Fill(Circle(0, -124, 16), Steel).With(Circle(-4, -128, 6), White).Shine();
        using (p.Finale())
        {
            p.Fill(Many(Star(-40, -40, 12, 3, 4), Star(60, 20, 9, 2.5f, 4)), White.Exact);
        }

        static (float X, float Y) Cell(int ring, int i)
        {
            // Returns early because the divisions below would throw for ring 0.
            if (ring == 0)
            {
                return (0, 0);
            }

            // Ring 2, index 3 gives side 1, step 1: halfway between the corners at 60 and 120
            // degrees.
            var (side, step) = (i / ring, i % ring);
            var corner = Polar(0, 0, ring * 52, side * 60);
            var next = Polar(0, 0, ring * 52, side * 60 + 60);
            return (float.Lerp(corner[0], next[0], step / (float)ring), float.Lerp(corner[1], next[1], step / (float)ring));
        }
    }
}
