/*
 * Builds the lamp downwards from the hook: chain, cap, pierced cage, point and knob, each
 * overlapping or touching the one above. The picked glass colour fills the piercings and the glow
 * alike, so the light seems to come from inside.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brass lamp hung on a chain, pierced with stars and moons; its origin is the hook above.</summary>
internal sealed class MoonLamp : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glass = d.Pick(SpellTouches.Arcane, Lamplight, ((Colour)0xC6A8FF).Exact);
        p.Stroke(Line(0, 0, 0, 120), SpellTouches.Brass.Darker(0.3f), 5);
        p.Fill(Svg("M-40 150Q-50 120 0 112Q50 120 40 150Z"), SpellTouches.Brass).Shade(0.3f);
        var cage = Svg("M-54 150H54Q66 200 40 250H-40Q-66 200-54 150Z");
        // Stars, dots and a crescent are joined into one shape, so a single gradient runs down
        // across all the piercings instead of restarting in each.
        p.Fill(cage, SpellTouches.Brass.Darker(0.15f)).With(Many(3, i => Star(-30 + i * 30, 190, 12, 5)) | Circle(-28, 228, 8) | Circle(30, 228, 8) | (Circle(0, 226, 12) - Circle(5, 222, 10)), Down(Cream.Exact, glass)).Round();
        p.Fill(Svg("M-40 250H40L0 290Z"), SpellTouches.Brass).Shade(0.3f);
        p.Fill(Circle(0, 296, 9), Gold).Model();
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, 200, 170, glass, 0.45f);
        }
    }
}
