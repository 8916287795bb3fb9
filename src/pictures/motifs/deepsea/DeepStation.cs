/*
 * Draws the legs, tunnel and mast first, then the two modules over them, so the tunnel shows just
 * in the gap between. Draw sets the colours and the place of each module, and the local Module
 * builds it from those. Windows are painted dark, then lit in a Finale scope.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A research station on the sea floor: two domed modules on stout legs, a tunnel between, and rows of lit portholes.</summary>
internal sealed class DeepStation : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hull, trim) = d.Pick((White, Coral), (Lemon, Teal), (0xE8ECF4, Gold));
        p.Shadow(220);
        p.Fill(Many(6, i => Poly(-180 + i * 70, -60, -170 + i * 70, 0, -150 + i * 70, 0, -160 + i * 70, -60)), Slate).Round();
        p.Fill(Box(-200, -8, 400, 10, 4), Slate.Darker(0.2f));
        p.Fill(Box(-60, -150, 140, 44, 20), Steel).With(Many(5, i => Box(-50 + i * 28, -150, 6, 44)), Slate).Round();
        p.Fill(Box(-20, -270, 10, 60) | Box(10, -250, 6, 40), Steel);
        p.Fill(Circle(-15, -274, 7), Red.Exact);
        p.Part();
        // This module's right edge is x = 0 and the next one's left edge is x = 30; moving either
        // changes how much tunnel shows.
        Module(-110, 110, 140);
        p.Part();
        Module(120, 90, 120);
        p.Fill(Box(84, -64, 72, 30, 8), trim).With(Box(96, -56, 20, 14, 3), Lamplight).Round();
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(-15, -274, 30, Red.Exact, 0.7f);
        }

        // The floor is fixed at y = -60, level with the tops of the legs. For a radius of 110 and
        // a height of 140 the walls reach -200, and the dome, 0.55 of the radius high, reaches
        // -260.5.
        void Module(float x, float radius, float tall)
        {
            var shell = Box(x - radius, -60 - tall, radius * 2, tall, 26) | Oval(x, -60 - tall, radius, radius * 0.55f);
            p.Fill(shell, hull).With(Box(x - radius, -90, radius * 2, 14), trim)
                .With(Many(10, i => Line(x - radius + i * radius / 5, -60 - tall - radius, x - radius + i * radius / 5, -60)), hull.Darker(0.06f).Alpha(0.6f)).Round();
            // Three windows share a level on the wall and the fourth sits in the dome, all in
            // proportion to the module's size.
            foreach (var (px, py) in new[] { (x - radius * 0.5f, -60 - tall * 0.62f), (x, -60 - tall * 0.62f), (x + radius * 0.5f, -60 - tall * 0.62f), (x, -60 - tall - radius * 0.2f) })
            {
                p.Fill(Circle(px, py, 18), Steel.Darker(0.1f)).With(Circle(px, py, 13), Down(Navy, Azure));
                using (p.Finale())
                {
                    // The lit pane repeats the radius of the dark one, 13, so it covers it
                    // exactly.
                    p.Fill(Circle(px, py, 13), Down(Lamplight, Gold.Exact));
                    p.Glow(px, py, 44, Lamplight, 0.45f);
                }
            }
        }
    }
}
