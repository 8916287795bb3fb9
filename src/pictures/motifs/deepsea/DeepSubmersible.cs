/*
 * Draws the vessel facing right, from the skids and propeller through the hull and cabin to the
 * bow viewport. The claw arm and lamp bar follow p.Part(), in front of the hull. Hull and trim
 * colours are picked as a pair, and the light is drawn in a Finale scope near the end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A research submersible: a stout hull, a round viewport at the bow, a claw arm and a bar of lamps.</summary>
internal sealed class DeepSubmersible : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hull, trim) = d.Pick((Gold, Coral), (Orange, White), (Lemon, Teal), (White, Coral));
        p.Fill(Box(-104, 34, 40, 16, 6) | Box(40, 34, 40, 16, 6), Slate).Round();
        p.Fill(Box(-96, 40, 176, 18, 8), Steel.Darker(0.2f)).With(Many(7, i => Box(-88 + i * 24, 44, 14, 10, 3)), Slate).Round();
        // Steps of 1.57 radians, about a quarter turn, give four blades of length 18 round the hub
        // at (-116, 0).
        p.Fill(Circle(-116, 0, 20) | Box(-120, -6, 30, 12), Steel).With(Many(4, i => Line(-116, 0, -116 + 18 * MathF.Cos(i * 1.57f), 18 * MathF.Sin(i * 1.57f)).Thick(3)), Slate).Shade();
        var body = Svg("M-100 6C-100-38-60-60-4-60H40C82-60 104-30 104 6C104 34 80 46 40 46H-60C-90 46-100 30-100 6Z");
        p.Fill(body, hull).With(Box(-110, 8, 220, 12), trim).With(Box(-110, 20, 220, 40), hull.Darker(0.12f))
            .With(Many(10, i => Circle(-76 + i * 16, 34, 2)), hull.Darker(0.4f)).Shade(0.16f).Shine(0.05f);
        p.Fill("M-54-60L-44-88H18L26-60Z", White).With(Box(-40, -80, 54, 8, 3), trim).Round();
        p.Fill(Box(-10, -110, 6, 24), Steel);
        p.Fill(Circle(-7, -114, 6), Red.Exact);
        foreach (var x in new[] { -70f, -38f })
        {
            p.Fill(Circle(x, -20, 11), Steel).With(Circle(x, -20, 7.5f), Down(Navy, Azure));
        }

        p.Fill(Circle(82, -12, 32), Steel.Lighter(0.2f)).With(Circle(84, -12, 26), Down(Azure.Lighter(0.4f), Navy)).With(Oval(76, -22, 10, 6), White.Exact.Alpha(0.7f)).Shade(0.12f);

        p.Part();
        // The arm bends at (98, 58) and ends at (132, 52). The discs below cover its shoulder and
        // elbow, and both claw strokes start from its end, so these points must move together.
        p.Stroke("M60 34L98 58L132 52", Steel.Darker(0.1f), 10);
        p.Fill(Circle(98, 58, 8) | Circle(60, 34, 9), Slate);
        p.Stroke("M132 52L152 40M132 52L156 60", Slate, 7);
        p.Fill(Box(44, -76, 74, 10, 4), Slate);
        foreach (var x in new[] { 56f, 82f, 108f })
        {
            // Each lens ends flush with the right side of its lamp, facing the way the vessel
            // points.
            p.Fill(Box(x - 9, -88, 18, 14, 4), Steel).With(Box(x + 3, -86, 6, 10, 2), Lamplight);
        }

        using (p.Finale())
        {
            // The beam starts inside the foremost lens, which spans x = 111 to 117 for the lamp at
            // 108; the other two lamps cast none.
            p.Beam(114, -80, 116, 300, 36, Lamplight, 0.4f);
            p.Glow(84, -12, 40, Abyss.GlowTeal, 0.35f);
        }

        p.Breath(-120, -20, 4);
    }
}
