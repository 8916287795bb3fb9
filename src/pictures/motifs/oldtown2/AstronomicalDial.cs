/*
 * Paints an arched frame, a gilt rim and a sky disc, then rings, hands and hub over them. The main
 * face, its hour dots and both hands share the centre (0, -130), so moving the dial means changing
 * them together. Polar turns a centre, radius and angle in degrees into a point whose x and y are
 * read as items 0 and 1.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The great painted dial of the town's astronomical clock, sun and moon on its hands, set in a carved frame.</summary>
internal sealed class AstronomicalDial : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (frame, night) = (d.Pick(Fittings.Sandstone.Darker(0.1f), Brick.Lighter(0.2f), Peach.Darker(0.1f)), d.Pick(Navy, Blue.Darker(0.2f), Teal.Darker(0.3f)));
        p.Fill(Box(-100, -230, 200, 230, 8) | Arch(-100, -290, 200, 120), frame).With(Many(6, i => Circle(-80 + i * 32, -16, 7)), frame.Darker(0.2f)).Shade(0.12f);
        p.Stroke(Box(-94, -226, 188, 222, 6) | Arch(-94, -284, 188, 112), Gold.Darker(0.1f), 4);
        p.Fill(Circle(0, -130, 92), Gold.Darker(0.1f)).Model();
        // The arc runs through the bottom of the circle, so night fills the lower part under a
        // horizon that sags to y -100 in the middle.
        p.Fill(Circle(0, -130, 84), Azure).With(Svg("M-84-130A84 84 0 0 0 84-130Q40-100 0-100Q-40-100-84-130Z"), night).With(Box(-90, -70, 180, 60), Brick.Darker(0.2f))
            .Lines(Fittings.Spokes(0, -130, 66, 84, 24), Gold, 2);
        p.Stroke(Circle(0, -130, 66), Gold, 3);
        p.Fill(Many(12, i => Circle(Polar(0, -130, 75, i * 30)[0], Polar(0, -130, 75, i * 30)[1], 4)), Cream);
        // Off centre by about 18, this ring of radius 44 reaches about 62 from the main centre,
        // inside the gold circle at 66.
        p.Fill(Circle(14, -142, 44), Down(Red.Lighter(0.2f), Plum)).With(Circle(14, -142, 38), Cream.Alpha(0.3f)).Lines(Fittings.Spokes(14, -142, 30, 44, 12), Gold, 2);
        p.Stroke(Circle(14, -142, 44), Gold, 4);
        // The two ranges never meet, so the hands stay at least 40 degrees apart.
        var (sun, moon) = (d.Between(200, 330), d.Between(20, 160));
        p.Stroke(Line(0, -130, Polar(0, -130, 70, sun)[0], Polar(0, -130, 70, sun)[1]), Gold.Darker(0.2f), 5);
        p.Fill(Circle(Polar(0, -130, 56, sun)[0], Polar(0, -130, 56, sun)[1], 11), Gold).Model();
        p.Stroke(Line(0, -130, Polar(0, -130, 62, moon)[0], Polar(0, -130, 62, moon)[1]), Gold.Darker(0.2f), 4);
        p.Fill(Circle(Polar(0, -130, 48, moon)[0], Polar(0, -130, 48, moon)[1], 9), Ink.Lighter(0.2f)).With(Circle(Polar(0, -130, 48, moon)[0] + 3, Polar(0, -130, 48, moon)[1], 8), Cream).Model();
        p.Fill(Circle(0, -130, 8), Gold).Model();
        p.Fill(Poly(-6, -290, 0, -316, 6, -290), Gold);
        p.Fill(Many(5, i => Arch(-70 + i * 30, -264, 20, 30)), frame.Darker(0.3f));
    }
}
