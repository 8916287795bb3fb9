/*
 * Draws a burst around the origin in one of three forms, chosen by the constructor's number, from
 * a light and core colour picked as a pair. The forms share nothing but these colours and the
 * twinkling glow laid over them at the end. Rays and dots come from loops whose angles or offsets
 * must agree.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A firework opening over the water: a chrysanthemum of rays, a willow of falling sparks, or a ring with a heart; the origin is its middle.</summary>
internal sealed class FireBurst(int kind = 0) : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (light, core) = d.Pick<(Colour, Colour)>((0xFFD86A, 0xFFF4C2), (0xFF7FA8, 0xFFE0EA), (0x8FE8FF, 0xE8FCFF), (0xB8F070, 0xF4FFD8), (0xFF9A4A, 0xFFE6B0));
        switch (kind % 3)
        {
            case 1:
                // Subtracting 6.5 centres the fourteen trails, whose ends run from x = -169 to
                // 169; the sparks below use the same 26 spacing to sit on those ends.
                p.Fill(Many(14, i => Curve(0, 0, (i - 6.5f) * 16, -60 - Math.Abs(i - 6.5f) * 4, (i - 6.5f) * 24, 20, (i - 6.5f) * 26, 100).Thick(5)), Down(core.Exact, light.Exact, light.Exact.Alpha(0.7f)));
                p.Fill(Many(14, i => Circle((i - 6.5f) * 26, 104, 5)), core.Exact);
                break;
            case 2:
                p.Fill(Many(24, i => Circle(0, -96, 7).Turned(i * 15)), light.Exact);
                // Twelve petals at 30 degrees, offset by 15, point at alternate dots of the ring
                // of 24.
                p.Fill(Many(12, i => Leaf(0, -40, 0, -80, 8).Turned(i * 30 + 15)), core.Exact);
                p.Fill(Svg("M0 18C-30-4-26-30-8-30C-2-30 0-24 0-22C0-24 2-30 8-30C26-30 30-4 0 18Z"), Down(((Colour)0xFF7FA8).Exact, ((Colour)0xE8443A).Exact));
                break;
            default:
                p.Fill(Many(20, i => Leaf(0, -20, 0, -100 - i % 2 * 14, 9).Turned(i * 18)), Across(light.Exact, core.Exact));
                // Rays alternate between 100 and 114 long, and the same i % 2 term keeps the dots
                // 12 beyond their tips.
                p.Fill(Many(20, i => Circle(0, -112 - i % 2 * 14, 6).Turned(i * 18)), core.Exact);
                p.Fill(Circle(0, 0, 16), White.Exact);
                break;
        }

        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(0, 0, 180, light.Exact, 0.35f);
        }
    }
}
