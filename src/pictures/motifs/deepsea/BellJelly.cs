/*
 * Draws the threads first and the bell over their upper ends, with one rolled glow colour behind
 * both. The tilt lasts until Draw returns, so the closing glow leans with the jelly.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall, thimble-shaped jelly lit from within, trailing threads as fine as hair.</summary>
internal sealed class BellJelly : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glow = d.Pick(Abyss.GlowTeal, Abyss.GlowPink, Abyss.GlowGold, Abyss.GlowBlue);
        using var tilt = p.At(0, 0, d.Near(0, 20));
        // The sideways spread grows from 10 to 20 to 26 down a thread, so it hangs steady at the
        // bell and strays at its tip.
        p.Stroke(Many(7, i => Curve(-30 + i * 10, 0, -30 + i * 10 + d.Near(0, 10), 60, -30 + i * 10 + d.Near(0, 20), 120, -30 + i * 10 + d.Near(0, 26), d.Between(150, 200))), glow.Alpha(0.75f), 2.2f);
        var bell = Svg("M-40 0C-46-50-40-110 0-116C40-110 46-50 40 0Q0 10-40 0Z");
        // The four streaks narrow from x = -30 to 30 at the rim to -14 to 13 near the top,
        // following the bell.
        p.Fill(bell, Down(glow.Lighter(0.5f).Alpha(0.95f), glow.Alpha(0.8f), glow.Darker(0.3f).Alpha(0.85f)))
            .With(Oval(0, -60, 16, 36), White.Exact.Alpha(0.5f)).With(Many(4, i => Line(-30 + i * 20, -4, -14 + i * 9, -96).Thick(2.5f)), glow.Darker(0.4f).Alpha(0.5f))
            .Lines(bell, White.Exact.Alpha(0.8f), 3);
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, -50, 110, glow, 0.4f);
        }
    }
}
