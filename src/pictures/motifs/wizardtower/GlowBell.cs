/*
 * Paints the leaves, the arched stem and then each bell over its own stalk, later shapes covering
 * earlier ones. One colour picked at the start tints both the bells and their pulsing glows, so
 * the two match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An arching stem hung with little glowing bells, like a lily of the valley that lights the path.</summary>
internal sealed class GlowBell : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glow = d.Pick(SpellTouches.Arcane, Lemon.Exact, ((Colour)0xC6A8FF).Exact);
        p.Shadow(44);
        p.Fill(Leaf(-10, 0, -60, -120, 26, -6) | Leaf(10, 0, 50, -110, 24, 6), Green).Lines(Line(-10, 0, -50, -100) | Line(10, 0, 44, -94), Forest, 2).Shade(0.3f);
        var stem = Curve(0, 0, 10, -120, 50, -180, 110, -170);
        p.Stroke(stem, Forest, 5);
        foreach (var (x, y, r) in new[] { (40f, -170f, 16f), (70f, -176f, 14f), (96f, -168f, 12f), (20f, -150f, 15f) })
        {
            p.Stroke(Line(x, y, x, y + 14), Forest, 3);
            // The bell is outlined around its own top for r = 14, so it is scaled before it is
            // moved; r = 16 gives about 1.14. Starting at y + 12, it overlaps the stalk's end by
            // 2.
            p.Fill(Svg("M0 0C-10 0-12 20-14 28Q0 24 14 28C12 20 10 0 0 0Z").Scaled(r / 14).Moved(x, y + 12), Down(Cream.Exact, glow));
            using (p.Finale(Movement.Pulse))
            {
                p.Glow(x, y + 30, 40, glow, 0.5f);
            }
        }
    }
}
