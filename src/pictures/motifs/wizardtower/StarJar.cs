/*
 * Layers the jar so that it seems to hold its stars: coloured glass, stars, then the same outline
 * stroked over them, and last the stopper, label and glow. Fill and stroke share one shape, so
 * they stay in line.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stoppered jar of caught starlight, its little stars twinkling inside.</summary>
internal sealed class StarJar : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var jar = Svg("M-40 0Q-54 0-54-16V-100Q-54-124-30-130V-146H30V-130Q54-124 54-100V-16Q54 0 40 0Z");
        p.Shadow(50);
        p.Fill(jar, Down(SpellTouches.Midnight.Lighter(0.3f).Exact, SpellTouches.Midnight.Exact)).With(Leaf(-34, -30, -30, -110, 6, -3), White.Alpha(0.6f)).Shade(0.2f);
        // Centres keep within 30 of the middle and points reach 12 at most, so no star passes 42
        // sideways, inside the glass at 54.
        p.Fill(Many(7, i => Star(d.Between(-30, 30), d.Between(-110, -20), d.Between(6, 12), 2.6f, 4)), Lemon.Exact);
        p.Stroke(jar, Azure.Lighter(0.4f).Alpha(0.7f), 4);
        p.Fill(Box(-36, -168, 72, 28, 8), Wood).Model();
        p.Fill(Box(-40, -150, 80, 10, 4), d.Pick(Red, Teal, Gold)).Shade(0.3f);
        p.Stroke("M34-146q24 20 6 50", Straw, 3);
        p.Fill(Box(26, -100, 30, 22, 3).Turned(10, 40, -90), SpellTouches.Parchment).Shade(0.2f);
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(0, -70, 110, Lemon.Exact, 0.4f);
        }
    }
}
